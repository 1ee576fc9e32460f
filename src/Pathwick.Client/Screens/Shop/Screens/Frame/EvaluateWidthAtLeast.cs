using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;

namespace Pathwick.Client.Screens.Shop.Screens.Frame;

/// <summary>True while the widget of an object, anchored to the screen, is at least so wide.</summary>
/// <remarks>Watch an object that stays shown: a hidden one is not laid out again.</remarks>
public sealed class EvaluateWidthAtLeast(SceneObject measured, int width) : Condition
{
    protected override void Bind(Subscriptions subscriptions)
    {
        var widget = measured.Require<Widget>();
        subscriptions.Follow(h => widget.SizeChanged += h, h => widget.SizeChanged -= h, () => Evaluation.Set(widget.Width >= width));
    }
}
