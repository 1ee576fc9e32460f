using System;
using Pathwick.Client.UI.Conditions;

namespace Pathwick.Client.UI.Actions;

/// <summary>Shows and hides its own object. While it has hidden the object itself, its conditions keep running.</summary>
public sealed class SetActiveOn : ComplexEvaluator
{
    public ActivationCondition activationCondition;

    private bool localDisable;

    /// <summary>Raised at every show and every hide, also when nothing changed.</summary>
    public event Action? onSet;

    /// <summary>The outcome that shows the object.</summary>
    public enum ActivationCondition
    {
        OnTrue,
        OnFalse,
    }

    protected override void OnTrue() => Set(shown: activationCondition == ActivationCondition.OnTrue);

    protected override void OnFalse() => Set(shown: activationCondition == ActivationCondition.OnFalse);

    protected override void OnEnabled()
    {
        if (!localDisable)
        {
            base.OnEnabled();
        }
    }

    protected override void OnDisabled()
    {
        if (!localDisable)
        {
            base.OnDisabled();
        }
    }

    private void Set(bool shown)
    {
        // The flag covers the write in both directions, so the hooks that it runs leave the conditions alone.
        localDisable |= !shown;
        Node.Shown = shown;
        localDisable = !Node.Shown;
        onSet?.Invoke();
    }
}
