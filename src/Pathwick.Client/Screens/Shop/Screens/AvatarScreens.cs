using System.Collections.Generic;
using Pathwick.Client.Screens.Shop.Screens.Aspects;
using Pathwick.Client.Screens.Shop.Screens.Avatars;
using Pathwick.Client.Screens.Shop.Screens.Colours;
using Pathwick.Client.Screens.Shop.State;
using Pathwick.Client.Screens.Shop.State.Conditions;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Platform;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;

namespace Pathwick.Client.Screens.Shop.Screens;

/// <summary>The avatars and designs tabs of the shop, with their type and filter bars and the colour pickers.</summary>
/// <remarks>Each tab fills the room that the shop's frame gives it, margins left out.</remarks>
public static class AvatarScreens
{
    // The colour strip opens over this place of the avatar tab, though it runs from the scene's start with the screen's overlays.
    private static SceneObject? stripPlace;

    private static readonly int Left = OwnAvatarPanel.Width + Spacing.Gap;

    /// <summary>The avatars tab: the large own avatar, the type and filter bars and the pages of avatar items.</summary>
    public static SceneObject AvatarsTab(AssetFolder assets)
    {
        var tab = Tab(TypeSection.Avatars, OwnAvatarPanel.Build(out var place), typeColumns: 2);
        stripPlace = place;
        return tab;
    }

    /// <summary>The designs tab: the board, tile, token and button designs, with a live sample of each.</summary>
    public static SceneObject AspectsTab(AssetFolder assets) => Tab(TypeSection.Aspects, AspectSample.Build(), typeColumns: 1);

    /// <summary>What must run whichever section is open, such as the colour strip that starts with the scene.</summary>
    public static IEnumerable<SceneObject> Always(AssetFolder assets) =>
        stripPlace is { } place ? [ColourStrip.Build(place, new EvaluateShopSection(ShopSection.Avatars))] : [];

    private static SceneObject Tab(TypeSection section, SceneObject panel, int typeColumns)
    {
        var headerTop = 0;
        var pagerTop = headerTop - TypeHeader.Height - Spacing.Gap;
        var typeButton = TypeHeader.TypeButton(section);
        typeButton.Require<Widget>().Anchors = Corner(0, Left, TypeHeader.TypeWidth, headerTop);
        var filterButton = TypeHeader.FilterButton();
        filterButton.Require<Widget>().Anchors = Corner(1, -TypeHeader.FilterWidth, TypeHeader.FilterWidth, headerTop);
        var pager = TypePager.Build(
            section,
            new AnchorSet(Anchor.ToParent(0, Left), Anchor.ToParent(1, 0), Anchor.ToParent(0, 0), Anchor.ToParent(1, pagerTop)),
            TypeGrid.Build);
        var barWidth = TypeBars.Width(typeColumns);
        return new SceneObject(
            section.Name,
            new Widget { Anchors = AnchorSet.FillParent() },
            panel,
            typeButton,
            filterButton,
            pager,
            TypeBars.Types(section, typeColumns, Edge(0, Left, barWidth, pagerTop + Spacing.Tight)),
            TypeBars.Filters(Edge(1, -TypeBars.Width(1), TypeBars.Width(1), pagerTop + Spacing.Tight)));
    }

    private static AnchorSet Corner(float side, int left, int width, int top) => new(
        Anchor.ToParent(side, left), Anchor.ToParent(side, left + width), Anchor.ToParent(1, top - TypeHeader.Height), Anchor.ToParent(1, top));

    // The top edge of a bar that opens downward.
    private static AnchorSet Edge(float side, int left, int width, int top) => new(
        Anchor.ToParent(side, left), Anchor.ToParent(side, left + width), Anchor.ToParent(1, top), Anchor.ToParent(1, top));
}
