using System;
using System.Numerics;
using Pathwick.Client.Screens.Shop.Items;
using Pathwick.Client.Screens.Shop.Items.Lists;
using Pathwick.Client.Screens.Shop.Screens.Cells;
using Pathwick.Client.Screens.Shop.State.Conditions;
using Pathwick.Client.UI.Conditions;
using Pathwick.Client.UI.Labels;
using Pathwick.Client.UI.Tables;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Input;
using Tovek.Engine.Layout;
using Tovek.Engine.Scenes;
using Tovek.Engine.Text;
using Tovek.Engine.Widgets;

namespace Pathwick.Client.Screens.Shop.Screens.Avatars;

/// <summary>
/// The content of one page of a tab's pager: the items of the page's type under the focused filter, in a list that scrolls down, or a
/// word that the filter leaves none.
/// </summary>
internal static class TypeGrid
{
    public static SceneObject Build()
    {
        var items = new UIParentTypeItems(() => ItemCell.Build(preselect: true));
        var list = new SceneObject(
            "List",
            new Panel { Clips = true, SoftEdges = new Vector2(0, Spacing.Tight), Anchors = AnchorSet.FillParent() },
            new ScrollView { Axes = ScrollAxes.Vertical },
            new TouchArea(),
            new SceneObject(
                "Items",
                new Widget { Anchors = new AnchorSet(Anchor.ToParent(0, Spacing.Tight), Anchor.ToParent(0, Spacing.Tight), Anchor.ToParent(1), Anchor.ToParent(1)) },
                new UITableExtended
                {
                    Columns = 1,
                    Padding = new Vector2(Spacing.Tight, Spacing.Tight),
                    Pivot = Pivot.TopLeft,
                    CellAlignment = Pivot.TopLeft,
                    adjustLastRow = false,
                    repositionOnChildrenAddedOrRemoved = true,
                },
                new UITableItems(),
                items,
                new FitColumns()));

        // Across the page's middle, clear of the pager's arrows that stand over its edges.
        var nothing = Themed.Text("Shop_Filter_Nothing", 0, quiet: true, size: Typography.Title);
        var words = nothing.Require<UILabelExtended>();
        words.Alignment = TextAlignment.Center;
        words.Anchors = new AnchorSet(Anchor.ToParent(0, Spacing.ArrowSize), Anchor.ToParent(1, -Spacing.ArrowSize), Anchor.None, Anchor.None);
        return new SceneObject(
            "Grid",
            new Widget { Anchors = AnchorSet.FillParent() },
            list,
            nothing.ShownWhen(new EvaluateEmptyTypeItems(items)));
    }

    /// <summary>Keeps as many cells on a line as fit across the page.</summary>
    private sealed class FitColumns : SceneBehaviour
    {
        private float width = -1;

        protected override void OnFrame()
        {
            var room = Node.Parent?.Find<Panel>()?.Size.X ?? 0;
            if (room != width)
            {
                width = room;
                var table = Node.Require<UITableExtended>();
                table.Columns = Math.Max(1, (int)(room / (ItemCell.Width + Spacing.Tight)));
                table.Reposition();
            }
        }
    }
}
