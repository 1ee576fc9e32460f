using System;

namespace Pathwick.Client.UI.Actions;

/// <summary>Shows and hides its own object. While it has hidden the object itself, its conditions keep running.</summary>
public sealed class SetActiveOn : SelfHidingAction
{
    public ActivationCondition activationCondition;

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

    private void Set(bool shown)
    {
        // The flag covers the write in both directions, so the hooks that it runs leave the conditions alone.
        localDisable |= !shown;
        Node.Shown = shown;
        localDisable = !Node.Shown;
        onSet?.Invoke();
    }
}
