/*
 * Blends a widget's aspect ratio in a straight line between two stored ends whenever Show receives
 * a progress. Begin takes the ratio that the widget has at that moment as the start, and the four
 * Set methods copy a ratio between the live widget and one end. Show can also ask the nearest
 * table above to reposition.
 */
using Tovek.Engine.Layout;
using Tovek.Engine.Tweens;
using Tovek.Engine.Widgets;

namespace Pathwick.Client.UI.Motion;

/// <summary>Animates the aspect ratio of a widget, and can keep the table around it in order meanwhile.</summary>
public sealed class TweenAspectRatio : Tweener
{
    public float from = 100;
    public float to = 100;
    public bool updateTable;

    private Table? mTable;

    public float value
    {
        get => Widget.AspectRatio;
        set => Widget.AspectRatio = value;
    }

    public float aspect
    {
        get => value;
        set => this.value = value;
    }

    private Widget Widget => field ??= Node.Require<Widget>();

    /// <summary>Takes a widget from its present ratio to another.</summary>
    public static TweenAspectRatio Begin(Widget widget, float duration, float ratio) =>
        Launch<TweenAspectRatio>(widget.Node, duration, delay: 0, tween => (tween.from, tween.to) = (widget.AspectRatio, ratio));

    public void SetStartToCurrentValue() => from = value;

    public void SetEndToCurrentValue() => to = value;

    public void SetCurrentValueToStart() => value = from;

    public void SetCurrentValueToEnd() => value = to;

    protected override void Show(float progress)
    {
        // The blend is not clamped: with ends 1 and 2, a progress of 1.1 gives 2.1.
        value = float.Lerp(from, to, progress);
        if (updateTable)
        {
            // A table once found is kept. With none above, updateTable turns itself off, so later
            // calls skip the search.
            mTable ??= Node.FindAbove<Table>(includeSelf: false);
            mTable?.RequestReposition();
            updateTable = mTable is not null;
        }
    }
}
