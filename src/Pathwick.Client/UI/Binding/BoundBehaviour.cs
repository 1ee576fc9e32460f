using Pathwick.Client.UI.Conditions;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.UI.Binding;

/// <summary>The base of every widget and condition that follows the model or the screen state.</summary>
/// <remarks>
/// It binds when its span begins, binds anew when it is handed another value, and lets go when the span ends. Any subclass becomes a
/// condition just by declaring <see cref="IConditionEvaluator"/> and setting <see cref="Evaluation"/> where a widget would draw.
/// </remarks>
public abstract class BoundBehaviour : SceneBehaviour
{
    private Subscriptions? current;
    private bool inSpan;

    /// <summary>The value of a subclass that is a condition.</summary>
    public ConditionEvaluation Evaluation => field ??= new ConditionEvaluation();

    protected virtual BindingSpan Span => this is IConditionEvaluator ? BindingSpan.WhileEvaluating : BindingSpan.WhileEnabled;

    public virtual void StartEvaluating() => Begin(BindingSpan.WhileEvaluating);

    public virtual void StopEvaluating() => End(BindingSpan.WhileEvaluating);

    /// <summary>Takes hold of the sources and shows their present state.</summary>
    protected virtual void Bind(Subscriptions subscriptions)
    {
    }

    /// <summary>The body of a binding setter: lets go of the old value, stores the new one and binds to it.</summary>
    protected void Rebind<T>(ref T stored, T value)
    {
        Unbind();
        stored = value;
        Rebind();
    }

    /// <summary>Lets go of everything and, within the span, binds again.</summary>
    protected void Rebind()
    {
        Unbind();
        if ((inSpan || Span == BindingSpan.FromFirstValue) && !IsDestroyed)
        {
            Bind(current = new Subscriptions());
        }
    }

    protected override void OnCreated() => Begin(BindingSpan.FromCreation);

    protected override void OnEnabled() => Begin(BindingSpan.WhileEnabled);

    protected override void OnStarted() => Begin(BindingSpan.FromStart);

    protected override void OnDisabled() => End(BindingSpan.WhileEnabled);

    protected override void OnDestroyed() => End(Span);

    private void Begin(BindingSpan span)
    {
        if (span == Span && !inSpan)
        {
            inSpan = true;
            Rebind();
        }
    }

    private void End(BindingSpan span)
    {
        if (span == Span)
        {
            inSpan = false;
            Unbind();
        }
    }

    private void Unbind()
    {
        var ending = current;
        current = null;
        ending?.Dispose();
    }
}
