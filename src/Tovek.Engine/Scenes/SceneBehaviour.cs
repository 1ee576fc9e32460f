using System;
using System.Collections.Generic;
using Tovek.Engine.Logging;
using Tovek.Engine.Timing;

namespace Tovek.Engine.Scenes;

/// <summary>A component of a scene object: a piece of looks or behaviour with hooks into the life cycle.</summary>
/// <remarks>
/// Lists bind a row after enabling it and call setters on objects that were never shown, so defaults belong in constructors,
/// neighbours are looked up on first use, and <see cref="OnDestroyed"/> undoes only what was done.
/// </remarks>
public abstract class SceneBehaviour : IScenePart
{
    private SceneObject? node;
    private Agenda? agenda;

    /// <summary>The object that carries this component.</summary>
    public SceneObject Node => node ?? throw new InvalidOperationException($"This {GetType().Name} is on no object yet");

    /// <summary>Whether the component has been added to an object; until then it can only be set up.</summary>
    public bool HasNode => node is not null;

    /// <summary>The component's own flag. Its enable or disable hook runs inside the write.</summary>
    public bool Enabled
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                node?.Stage?.TouchTree();
                EnabledWritten();
                Synchronize();
            }
        }
    } = true;

    /// <summary>True from just before the enable hook until just before the disable hook.</summary>
    public bool IsLive { get; private set; }

    public bool IsCreated { get; private set; }

    public bool IsStarted { get; private set; }

    /// <summary>Whether this component alone has been marked for destruction.</summary>
    public bool IsMarked { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal long CreationOrder { get; private set; }

    /// <summary>The running stage, which a component may use before it is attached.</summary>
    protected static Stage Stage => Stage.Current;

    private Agenda Agenda => agenda ??= new Agenda(Stage.Scheduler) { IsClosed = IsDestroyed };

    /// <summary>Calls once after a delay, and never within this frame. Hiding does not cancel it; destruction does.</summary>
    public ScheduledCall After(double seconds, Action call) => Agenda.After(seconds, call);

    /// <summary>Calls after a first delay and then once a period, without drifting and at most once a frame.</summary>
    public ScheduledCall Every(double firstSeconds, double periodSeconds, Action call) =>
        Agenda.Every(firstSeconds, periodSeconds, call);

    public void CancelCalls() => agenda?.CancelCalls();

    /// <summary>Runs a routine up to its first wait now, and the rest in later frames.</summary>
    public Routine Run(IEnumerable<Wait> steps) => Agenda.Run(steps);

    public void StopRoutines() => agenda?.StopRoutines();

    /// <summary>Marks this component alone; it leaves its object at the end of the frame.</summary>
    public void DestroyAlone()
    {
        if (IsMarked || IsDestroyed)
        {
            return;
        }

        IsMarked = true;
        Stage.AtFrameEnd(() =>
        {
            Suspend(when: true);
            Finish();
            node?.Remove(this);
        });
    }

    void IScenePart.AddTo(SceneObject target) => target.Add(this);

    internal void Join(SceneObject target) =>
        node = node is null ? target : throw new InvalidOperationException($"This {GetType().Name} is already on '{node.Path}'");

    internal void Prepare()
    {
        if (Node.IsActive && !IsLive && !IsDestroyed)
        {
            Activating();
        }
    }

    internal void Create()
    {
        if (Node.IsActive && !IsCreated && !IsDestroyed)
        {
            IsCreated = true;
            CreationOrder = Stage.Behaviours.NextCreationOrder();
            Guard.Run(this, static self => self.OnCreated());
        }
    }

    /// <summary>Delivers whichever of the enable and disable hooks the flags now call for.</summary>
    internal void Synchronize()
    {
        var wanted = IsCreated && Enabled && !IsDestroyed && Node.IsActive;
        if (wanted && !IsLive && !IsMarked && !Node.IsDoomed)
        {
            IsLive = true;
            Stage.Behaviours.Enlist(this);
            LiveChanged();
            Guard.Run(this, static self => self.OnEnabled());
        }
        else
        {
            Suspend(when: !wanted);
        }
    }

    internal void Suspend(bool when)
    {
        if (when && IsLive)
        {
            IsLive = false;
            Stage.Behaviours.Delist(this);
            LiveChanged();
            Guard.Run(this, static self => self.OnDisabled());
        }
    }

    internal void Start()
    {
        IsStarted = true;
        Stage.Behaviours.Enlist(this);
        Guard.Run(this, static self => self.OnStarted());
    }

    internal void Finish()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        agenda?.Close();
        Guard.Run(this, static self => self.OnDestroyed());
        Released();
    }

    internal void RunFrame() => Guard.Run(this, static self => self.OnFrame());

    internal void RunFrameEnd() => Guard.Run(this, static self => self.OnFrameEnd());

    internal void NotifyChildrenChanged() => Guard.Run(this, static self => self.OnChildAddedOrRemoved());

    internal void NotifyPaused(bool paused) => Guard.Run(() => OnPaused(paused));

    internal void NotifyFocusRegained() => Guard.Run(OnFocusRegained);

    // The engine's own components keep their books in the hooks below, which no override in a game can skip.

    /// <summary>The component's tree has come on stage, shown or hidden, or the component has joined such a tree.</summary>
    internal virtual void Attached()
    {
    }

    /// <summary>The object is active, and its creation steps and enable hooks are about to run.</summary>
    internal virtual void Activating()
    {
    }

    /// <summary>The object or one of its ancestors has a new parent.</summary>
    internal virtual void Moved()
    {
    }

    internal virtual void EnabledWritten()
    {
    }

    internal virtual void LiveChanged()
    {
    }

    internal virtual void Released()
    {
    }

    /// <summary>Runs once, when the object first becomes active, even if the component is disabled.</summary>
    protected virtual void OnCreated()
    {
    }

    protected virtual void OnEnabled()
    {
    }

    /// <summary>Runs once, before the first frame hook, and never inside the call that created the object.</summary>
    protected virtual void OnStarted()
    {
    }

    protected virtual void OnFrame()
    {
    }

    protected virtual void OnFrameEnd()
    {
    }

    protected virtual void OnDisabled()
    {
    }

    /// <summary>Runs for every component, also one that was never created.</summary>
    protected virtual void OnDestroyed()
    {
    }

    /// <summary>The object has gained or lost a direct child.</summary>
    protected virtual void OnChildAddedOrRemoved()
    {
    }

    /// <summary>The window has been minimised or restored.</summary>
    protected virtual void OnPaused(bool paused)
    {
    }

    protected virtual void OnFocusRegained()
    {
    }
}
