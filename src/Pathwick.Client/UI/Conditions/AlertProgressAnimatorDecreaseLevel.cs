/*
 * Stores false when bound, so that it has a value before any fall, and pulses at each level the
 * bar reports falling to.
 */
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Progress;

namespace Pathwick.Client.UI.Conditions;

/// <summary>A moment at each level that a bar falls to.</summary>
public sealed class AlertProgressAnimatorDecreaseLevel(UILevelBar animator) : Condition
{
    public UILevelBar animator = animator;

    protected override void Bind(Subscriptions subscriptions)
    {
        Evaluation.SetFalse();
        // The release must detach from this very bar, even if the field changes meanwhile.
        var bar = animator;
        subscriptions.Listen<int>(h => bar.onDecreaseLevel += h, h => bar.onDecreaseLevel -= h, _ => Evaluation.Pulse());
    }
}
