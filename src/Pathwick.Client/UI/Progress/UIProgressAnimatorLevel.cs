/*
 * Hands the level of a bar to the Show of a subclass whenever the bar gains or loses a level or
 * has its value set without animation.
 */
using Pathwick.Client.UI.Binding;

namespace Pathwick.Client.UI.Progress;

/// <summary>Shows the level that a bar has reached.</summary>
public abstract class UIProgressAnimatorLevel(UIProgressAnimator animator) : BoundBehaviour
{
    /// <summary>The bar whose level is shown.</summary>
    public UIProgressAnimator animator = animator;

    protected sealed override BindingSpan Span => BindingSpan.FromStart;

    protected abstract void Show(int level);

    protected sealed override void Bind(Subscriptions subscriptions)
    {
        // The local keeps both halves of a subscription on the same bar, even if the public field
        // is reassigned in between.
        var animator = this.animator;
        subscriptions.Listen<int>(h => animator.onIncreaseLevel += h, h => animator.onIncreaseLevel -= h, Show);
        subscriptions.Listen<int>(h => animator.onDecreaseLevel += h, h => animator.onDecreaseLevel -= h, Show);
        // The cast drops the fraction, so 3.4 shows 3; level 2 with a progress of 1 also shows 3.
        subscriptions.Follow(h => animator.onSetProgress += h, h => animator.onSetProgress -= h, () => Show((int)animator.From));
    }
}
