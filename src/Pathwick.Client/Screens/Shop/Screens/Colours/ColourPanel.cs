using System.Numerics;
using Pathwick.Client.Screens.Shop.Pickers.Colors;
using Pathwick.Client.Screens.Shop.State.Commands;
using Pathwick.Client.Screens.Shop.State.Conditions;
using Pathwick.Client.UI.Conditions;
using Pathwick.Client.UI.Tables;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;

namespace Pathwick.Client.Screens.Shop.Screens.Colours;

/// <summary>The colours of the focused avatar item: its own colours side by side, then the group colours that it owns, each in a row.</summary>
internal static class ColourPanel
{
    /// <param name="width">The width of the rows.</param>
    public static SceneObject Build(int width)
    {
        var groups = new SceneObject(
            "Groups",
            new Widget(),
            Line(columns: 1),
            new UIParentAvatarColorIndexes(() => ColourSlot.Group(width), UIParentAvatarColorIndexes.Types.GroupColor),
            new SetFocusedUIItem())
        {
            Position = new Vector2(0, -ColourSlot.Size - Spacing.Gap),
        };
        var own = new SceneObject(
            "Own",
            new Widget(),
            Line(columns: 0),
            new UIParentAvatarColorIndexes(ColourSlot.Swatch, UIParentAvatarColorIndexes.Types.NonGroupColors),
            new SetFocusedUIItem());

        // Each list is handed the item on its own object: handed down from above, it would overwrite the slots that it made.
        return new SceneObject("Colours", new Widget { Width = width }, new SetFocusedUIItem(), own, groups)
            .ShownWhen(new EvaluateItemClass(EvaluateItemClass.ItemClass.AvatarItem));
    }

    private static UITableExtended Line(int columns) => new()
    {
        Columns = columns,
        Padding = new Vector2(Spacing.Step, Spacing.Step),
        Pivot = Pivot.Top,
        CellAlignment = Pivot.Center,
        repositionOnChildrenAddedOrRemoved = true,
        updateAscendatScrollview = false,
    };
}
