using System;
using Pathwick.Client.UI.Binding;

namespace Pathwick.Client.Shell;

/// <summary>The base of a manager of which one exists at a time, for as long as its scene does.</summary>
/// <remarks>A second copy destroys its own object and does nothing else: it neither binds nor starts.</remarks>
public abstract class SingleInstance<TSelf> : BoundBehaviour
    where TSelf : SingleInstance<TSelf>
{
    public static TSelf? Instance { get; private set; }

    /// <summary>The instance, for callers that cannot work without it.</summary>
    public static TSelf Required => Instance ?? throw new InvalidOperationException($"There is no {typeof(TSelf).Name}");

    protected override BindingSpan Span => BindingSpan.FromCreation;

    private protected virtual bool OutlivesScenes => false;

    /// <summary>The creation step of the copy that has become the instance.</summary>
    protected virtual void OnRegistered()
    {
    }

    protected sealed override void OnCreated()
    {
        if (Instance is not null)
        {
            Node.Destroy();
            return;
        }

        Instance = (TSelf)this;
        Node.SurvivesLoads |= OutlivesScenes;
        OnRegistered();
        base.OnCreated();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (Instance == this)
        {
            Instance = null;
        }
    }
}
