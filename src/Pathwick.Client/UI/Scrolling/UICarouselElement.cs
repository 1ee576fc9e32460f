/*
 * Keeps a page at its slot plus a whole number of carousel lengths, choosing the lap that brings
 * it nearest to the panel's clip offset. Place works this out afresh when the clip moves, the
 * widget changes size, or the index or count is set.
 */
using Pathwick.Client.UI.Binding;
using Tovek.Engine.Widgets;

namespace Pathwick.Client.UI.Scrolling;

/// <summary>One of the equally wide pages of an endless carousel, which keeps to its slot nearest the window.</summary>
public sealed class UICarouselElement : BoundBehaviour
{
    /// <summary>The carousel's clipping panel; by default the nearest one above.</summary>
    public Panel? panel
    {
        // A failed lookup is not remembered, so the search is repeated until there is a node with
        // a panel above.
        get => field ??= HasNode ? Node.FindAbove<Panel>(includeSelf: false) : null;
        set => Rebind(ref field, value);
    }

    public int ElementIndex
    {
        get;
        set
        {
            field = value;
            Place();
        }
    }

    public int CarouselElements
    {
        get;
        set
        {
            field = value;
            Place();
        }
    }

    private Widget Widget => field ??= Node.Require<Widget>();

    protected override void Bind(Subscriptions subscriptions)
    {
        if (panel is { } window)
        {
            subscriptions.Listen(h => window.ClipMoved += h, h => window.ClipMoved -= h, Place);
            subscriptions.Follow(h => Widget.SizeChanged += h, h => Widget.SizeChanged -= h, Place);
        }
    }

    private void Place()
    {
        // The setters may run before the page is attached or its count is known; a count of zero
        // would also make the length a zero divisor.
        if (CarouselElements == 0 || !HasNode || panel is not { ClipOffset.X: var offset })
        {
            return;
        }

        var length = CarouselElements * Widget.Width;
        var slot = ElementIndex * Widget.Width;
        // The division below cuts toward zero, so half a length is added or taken away to round to
        // the nearest lap. With five pages of 100 and an offset of 480, slot 0 gives 729 / 500 = 1
        // and moves to 500, while slot 300 gives 429 / 500 = 0 and stays.
        var half = offset > length / 2f ? length / 2f : -length / 2f;
        var laps = (int)(offset + half - (slot + 1)) / length;
        Node.Position = Node.Position with { X = laps * length + slot };
    }
}
