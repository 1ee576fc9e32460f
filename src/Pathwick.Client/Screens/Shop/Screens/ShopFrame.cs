using System.Collections.Generic;
using Pathwick.Client.Screens.Main;
using Pathwick.Client.Screens.Shop.Items;
using Pathwick.Client.Screens.Shop.Screens.Cart;
using Pathwick.Client.Screens.Shop.Screens.Detail;
using Pathwick.Client.Screens.Shop.Screens.Frame;
using Pathwick.Client.Screens.Shop.Screens.Offers;
using Pathwick.Client.Screens.Shop.State;
using Pathwick.Client.Screens.Shop.State.Conditions;
using Pathwick.Client.Shell.Storage;
using Pathwick.Client.UI.Labels;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Platform;
using Tovek.Engine.Scenes;
using Tovek.Engine.Text;
using Tovek.Engine.Widgets;
using Tovek.Collections;
using static Pathwick.Client.UI.Conditions.Logic;

namespace Pathwick.Client.Screens.Shop.Screens;

/// <summary>The shop's frame: its tabs along the bottom, the offers and the cart, and the balances on the top bar.</summary>
public static class ShopFrame
{
    private static readonly int TitleHeight = Spacing.Steps(11);

    public static SceneObject Build(AssetFolder assets)
    {
        var room = new AnchorSet(
            Anchor.ToParent(0, Spacing.Inset),
            Anchor.ToParent(1, -Spacing.Inset),
            Anchor.ToParent(0, MainScene.BottomBarHeight + Spacing.Gap),
            Anchor.ToParent(1, -Spacing.Gap));
        var titled = room with { Top = Anchor.ToParent(1, -Spacing.Gap - TitleHeight) };
        // The seen items are kept from the shop's first object on, hidden or not: their focus handler must run before those of the
        // marks and the grids, and a strip makes its cells, and their marks ask what is new, as soon as it is created.
        return new SceneObject(
            "Shop",
            new Widget { Anchors = AnchorSet.FillParent() },
            new ManagerOldItems(SelfSettings, SaveSelfSettings),
            Title(),
            Tab(ShopSection.Offers, titled, OffersTab.Build()),
            Tab(ShopSection.Avatars, room, AvatarScreens.AvatarsTab(assets)),
            Tab(ShopSection.Aspects, room, AvatarScreens.AspectsTab(assets)),
            Tab(ShopSection.Cart, room, CartTab.Build()),
            ShopTabs.Build());
    }

    /// <summary>The balances, at the right of the top bar.</summary>
    public static IEnumerable<SceneObject> Header(AssetFolder assets) => [Balances.Build()];

    /// <summary>The try-on's keeper and the item pop-up, active whichever section is open.</summary>
    public static IEnumerable<SceneObject> Always(AssetFolder assets) =>
    [
        new SceneObject(nameof(ManagerShop), new ManagerShop(SelfSettings, SaveSelfSettings)),
        ItemDetail.Build(),
    ];

    private static Prefs SelfSettings() => ManagerPersistentData.Required.SelfSettings;

    private static void SaveSelfSettings() => ManagerPersistentData.Required.SaveSelfSettings();

    private static SceneObject Tab(ShopSection section, AnchorSet anchors, SceneObject content) =>
        new SceneObject(section.ToString() + "Tab", new Widget { Anchors = anchors }, content).ShownWhen(new EvaluateShopSection(section));

    // Names the section on the offers; the other tabs lead with the own avatar or their type.
    private static SceneObject Title()
    {
        var label = new UILabelExtended
        {
            Font = Typography.Bold,
            FontSize = Typography.Heading,
            Color = Palette.Text,
            Height = TitleHeight,
            MaxLines = 1,
            Alignment = TextAlignment.Left,
            localize = true,
            Anchors = new AnchorSet(Anchor.ToParent(0, Spacing.Inset), Anchor.ToParent(1, -Spacing.Inset), Anchor.ToParent(1, -Spacing.Gap - TitleHeight), Anchor.ToParent(1, -Spacing.Gap)),
        };
        return new SceneObject("Title", label, new UILabelShopSection())
            .ShownWhen(new EvaluateShopSection(ShopSection.Offers));
    }
}
