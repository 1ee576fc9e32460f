using Pathwick.Client.UI.Binding;
using Tovek.Engine.Graphics;

namespace Pathwick.Client.UI.Progress;

/// <summary>Colours the back sprite of the bar on its object by whether the value rises or falls.</summary>
public sealed class UIProgressAnimatorColor : BoundBehaviour
{
    public Color increaseColor = new(0, 1, 0);
    public Color decreaseColor = new(1, 0, 0);

    protected override BindingSpan Span => BindingSpan.FromStart;

    protected override void Bind(Subscriptions subscriptions)
    {
        var bar = Node.Require<UIProgressAnimator>();
        subscriptions.Listen(
            h => bar.onStartAnimation += h,
            h => bar.onStartAnimation -= h,
            () => bar.backSprite?.Color = bar.To >= bar.From ? increaseColor : decreaseColor);
    }
}
