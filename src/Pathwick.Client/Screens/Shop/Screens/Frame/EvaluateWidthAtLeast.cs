using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;
using Tovek.Engine.Widgets;

namespace Pathwick.Client.Screens.Shop.Screens.Frame;

/// <summary>True while the widget of its object, anchored to the screen, is at least so wide.</summary>
public sealed class EvaluateWidthAtLeast(int width) : Condition
{
    protected override void Bind(Subscriptions subscriptions)
    {
        var widget = Node.Require<Widget>();
        subscriptions.Follow(h => widget.SizeChanged += h, h => widget.SizeChanged -= h, () => Evaluation.Set(widget.Width >= width));
    }
}
