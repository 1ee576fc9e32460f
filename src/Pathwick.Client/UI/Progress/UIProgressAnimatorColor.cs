using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Graphics;

namespace Pathwick.Client.UI.Progress;

/// <summary>Colours the back sprite of the bar on its object by whether the value rises or falls.</summary>
public sealed class UIProgressAnimatorColor : BoundBehaviour
{
    public Color increaseColor = Palette.Rising;
    public Color decreaseColor = Palette.Falling;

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
