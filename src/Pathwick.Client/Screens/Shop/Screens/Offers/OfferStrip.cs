/*
 * Builds one strip as a title above a clipped row that scrolls sideways. The caller passes the
 * list part as a function: it receives a cell template and returns the part that sits beside the
 * table on the cells' object. That same object decides whether the strip is shown, so the table,
 * the list and the condition must share it. The strip takes its width from the given view and its
 * height from the constant.
 */
using System;
using System.Numerics;
using Pathwick.Client.Screens.Shop.Items;
using Pathwick.Client.Screens.Shop.Screens.Cells;
using Pathwick.Client.UI.Labels;
using Pathwick.Client.UI.Tables;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Input;
using Tovek.Engine.Layout;
using Tovek.Engine.Scenes;
using Tovek.Engine.Text;
using Tovek.Engine.Widgets;
using static Pathwick.Client.UI.Conditions.Logic;

namespace Pathwick.Client.Screens.Shop.Screens.Offers;

/// <summary>One titled strip of the offers: its cells side by side, scrolling sideways, in the shop's order; hidden while empty.</summary>
public static class OfferStrip
{
    /// <summary>
    /// Ten steps at the top for the title, eight of them its own height, then the cells and a gap.
    /// </summary>
    public static readonly int Height = Spacing.Steps(10) + ItemCell.Height + Spacing.Gap;

    /// <param name="name">The strip's name, also the end of its title's word key.</param>
    /// <param name="view">The scrolling view that the strip spans.</param>
    /// <param name="list">The list that makes the strip's cells from a template.</param>
    public static SceneObject Build(string name, SceneObject view, Func<Func<SceneObject>, IScenePart> list)
    {
        // The list gets a function that builds a cell, not a finished cell, so it can make one per
        // item; the table lays the row out again as cells come and go.
        var cells = new SceneObject(
            "Cells",
            new UITableExtended
            {
                Columns = 0,
                Padding = new Vector2(Spacing.Tight, 0),
                Pivot = Pivot.Left,
                CellAlignment = Pivot.Left,
                repositionOnChildrenAddedOrRemoved = true,
            },
            new UITableItems(),
            list(() => ItemCell.Build()))
        { Position = new Vector2(0, 0) };
        // The panel stretches between its parent's sides but takes its height from Size. "Start"
        // has equal left and right anchors, so it is a point near the left edge from which the
        // left-pivoted row grows. The offset of five steps is half the ten kept for the title,
        // which centres the panel in the room below it.
        var strip = new SceneObject(
            "View",
            new Panel
            {
                Anchors = new AnchorSet(Anchor.ToParent(0, 0), Anchor.ToParent(1, 0), Anchor.None, Anchor.None),
                Size = new Vector2(ItemCell.Width, ItemCell.Height + Spacing.Tight),
                Clips = true,
            },
            new ScrollView { Axes = ScrollAxes.Horizontal },
            new TouchArea(),
            new SceneObject("Start", new Widget { Anchors = new AnchorSet(Anchor.ToParent(0, Spacing.Tight), Anchor.ToParent(0, Spacing.Tight), Anchor.ToParent(0.5f), Anchor.ToParent(0.5f)) }, cells))
        { Position = new Vector2(0, -Spacing.Steps(5)) };
        // The text is a word key, so "Gems" looks up "Shop_Offers_Gems"; a new strip name needs
        // its own key.
        var title = new UILabelExtended
        {
            Text = "Shop_Offers_" + name,
            localize = true,
            Font = Typography.Bold,
            FontSize = Typography.Title,
            Color = Palette.Text,
            Height = Spacing.Steps(8),
            MaxLines = 1,
            Alignment = TextAlignment.Left,
            Anchors = new AnchorSet(Anchor.ToParent(0, Spacing.Tight), Anchor.ToParent(1, 0), Anchor.None, Anchor.None),
        };
        return new SceneObject(
            name,
            new Widget { Anchors = new AnchorSet(new Anchor(view, 0, 0), new Anchor(view, 1, 0), Anchor.None, Anchor.None), Height = Height },
            new SceneObject("Title", title) { Position = new Vector2(0, (Height / 2) - Spacing.Steps(4)) },
            strip)
            .ShownWhen(new EvaluateHasChildren(cells));
    }
}
