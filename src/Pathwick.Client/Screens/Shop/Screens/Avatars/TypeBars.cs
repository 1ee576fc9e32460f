/*
 * Two popup bars come out of the one private Bar method. Types and Filters each hand it a hide
 * command, a list behaviour with the entry to repeat, the number of entries and the condition that
 * shows the bar. Nothing here stores whether a bar is open: commands change that, and the
 * condition reads it. The entries are made by TypeHeader.Entry and carry a focus command together
 * with the hide command, so one tap does both.
 */
using System;
using System.Numerics;
using Pathwick.Client.Screens.Shop.Items;
using Pathwick.Client.Screens.Shop.Items.Lists;
using Pathwick.Client.Screens.Shop.State;
using Pathwick.Client.Screens.Shop.State.Commands;
using Pathwick.Client.Screens.Shop.State.Conditions;
using Pathwick.Client.UI.Conditions;
using Pathwick.Client.UI.Tables;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Input;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;

namespace Pathwick.Client.Screens.Shop.Screens.Avatars;

/// <summary>The bars that open under the header: every type of the tab, and every filter. A tap picks one and closes the bar, as does a tap beside it.</summary>
internal static class TypeBars
{
    /// <summary>
    /// TypeHeader.FilterWidth is computed from this through Width, so don't derive it from a static
    /// field of TypeHeader, or the two static initialisers would wait on each other.
    /// </summary>
    private static readonly int EntryWidth = Spacing.Steps(50);

    /// <param name="anchors">Where the bar's top edge lies, at the left or the right of the tab.</param>
    public static SceneObject Types(TypeSection section, int columns, AnchorSet anchors) => Bar(
        "TypeBar",
        new SetItemTypesVisible(SetItemTypesVisible.ActionType.Hide),
        section.Bar(TypeEntry),
        section.Types.Count,
        columns,
        anchors,
        new EvaluateItemTypesVisible());

    /// <summary>
    /// The single column must match the one TypeHeader.FilterWidth is computed with, or the bar and
    /// its button differ in width.
    /// </summary>
    public static SceneObject Filters(AnchorSet anchors) => Bar(
        "FilterBar",
        new SetItemFiltersVisible(SetItemFiltersVisible.ActionType.Hide),
        new UIParentItemFilters(FilterEntry),
        Enum.GetValues<ItemFilter>().Length,
        1,
        anchors,
        new EvaluateItemFiltersVisible());

    /// <summary>How wide a bar of so many columns is.</summary>
    public static int Width(int columns) => (columns * (EntryWidth + Spacing.Tight)) + Spacing.Gap;

    private static SceneObject TypeEntry() => TypeHeader.Entry(
        "Type",
        EntryWidth,
        ShopAvatarsArt.ItemTypeSprite(),
        new UILabelItemType(),
        new FocusOnItemType(),
        new SetItemTypesVisible(SetItemTypesVisible.ActionType.Hide),
        new SetLookOn(SetLookOn.State.Selected).When(new EvaluateFocusedItemType()));

    private static SceneObject FilterEntry() => TypeHeader.Entry(
        "Filter",
        EntryWidth,
        new UISpriteItemFilter(ShopAvatarsArt.FilterSprites),
        new UILabelItemFilter(),
        new FocusOnItemFilter(),
        new SetItemFiltersVisible(SetItemFiltersVisible.ActionType.Hide));

    private static SceneObject Bar(
        string name, SceneBehaviour close, SceneBehaviour entries, int count, int columns, AnchorSet anchors, IConditionEvaluator shownWhen)
    {
        // Rounds up, so a part-filled last line still counts: 7 entries in 3 columns give (7 + 2)
        // / 3 = 3 lines. Zero columns would throw.
        var lines = (count + columns - 1) / columns;
        // The panel is sized from count and not measured from the table, so count has to equal the
        // number of entries the list behaviour makes.
        var (width, height) = (Width(columns), (lines * (TypeHeader.Height + Spacing.Tight)) + Spacing.Gap);
        var table = new UITableExtended
        {
            Columns = columns,
            Padding = new Vector2(Spacing.Step, Spacing.Step),
            Pivot = Pivot.Top,
            CellAlignment = Pivot.Center,
            repositionOnChildrenAddedOrRemoved = true,
            updateAscendatScrollview = false,
        };
        var face = Themed.Shape(ThemeAtlases.Round20, Palette.Panel, width, height);
        // The anchors mark the top edge, so the face, which is centred on its position, moves down
        // by half its height. Dividing by 2f keeps the half of an odd height.
        var content = new SceneObject(
            "Place",
            new Widget { Anchors = anchors },
            new SceneObject("Face", face) { Position = new Vector2(0, -height / 2f) },
            new SceneObject("Entries", new Widget(), table, entries) { Position = new Vector2(0, -Spacing.Gap / 2f) });
        // The condition sits on the outermost node, so the touch area behind the bar goes away
        // with it and can't catch taps meant for the tab.
        return new SceneObject(
            name,
            new Widget { Anchors = AnchorSet.FillParent(), Depth = Depths.Popup },
            new SceneObject("Beside", new Widget { Anchors = AnchorSet.FillParent() }, new TouchArea(), close),
            content)
            .ShownWhen(shownWhen);
    }
}
