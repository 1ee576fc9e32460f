using System.Linq;
using System.Numerics;
using Pathwick.Client.Screens.Main;
using Pathwick.Client.Screens.Shop.Items;
using Pathwick.Client.Screens.Shop.State;
using Pathwick.Client.Screens.Shop.State.Commands;
using Pathwick.Client.Screens.Shop.State.Conditions;
using Pathwick.Client.UI.Conditions;
using Pathwick.Client.UI.Labels;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Graphics;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;
using static Pathwick.Client.Screens.Load.LoadPopups;
using static Pathwick.Client.UI.Conditions.Logic;

namespace Pathwick.Client.Screens.Shop.Screens.Frame;

/// <summary>The shop's bar of tabs along the bottom: offers, avatars, designs and the cart, each with its count of what is new or waiting.</summary>
public static class ShopTabs
{
    private static readonly (ShopSection Section, string Icon, UILabelNewItems.ItemTypes? NewItems)[] Tabs =
    [
        (ShopSection.Offers, ShopArt.Offers, UILabelNewItems.ItemTypes.Consumables),
        (ShopSection.Avatars, ShopArt.Avatars, UILabelNewItems.ItemTypes.Avatars),
        (ShopSection.Aspects, ShopArt.Designs, UILabelNewItems.ItemTypes.Aspects),
        (ShopSection.Cart, ShopArt.Cart, null),
    ];

    public static SceneObject Build() => MainScene.BottomBar([.. Tabs.Select(Tab)]);

    /// <summary>A round count at the top right of a tab, such as the new items or the items in the cart.</summary>
    public static SceneObject CountBadge(Color color, IScenePart count, IConditionEvaluator shownWhen)
    {
        var badge = Themed.Badge("", color);
        badge.Name = "Count";
        badge.Require<UILabelExtended>().localize = false;
        return badge.With(count).ShownWhen(shownWhen);
    }

    private static SceneObject Tab((ShopSection Section, string Icon, UILabelNewItems.ItemTypes? NewItems) entry)
    {
        var width = Themed.SectionTabWidth;

        // A tab also closes the item in detail, which would otherwise lie over the tab that it opens.
        var tab = Named("Tab", Themed.SectionTab("ShopSection_" + entry.Section, entry.Icon, Palette.Green,
            new SetShopSection(entry.Section), new EvaluateShopSection(entry.Section)))
            .With(new FocusOnItem());
        tab.Children.First(child => child.Name == ButtonLook.IconName).Require<Sprite>().Atlas = ShopArt.Atlas;
        var badge = entry.NewItems is { } types
            ? CountBadge(Palette.Violet, new UILabelNewItems(types), Not(new EvaluateEmptyNewItems(types)))
            : CountBadge(Palette.Amber, new UILabelCartItems(), Not(new EvaluateEmptyCart()));
        badge.Position = new Vector2((width / 2) - Spacing.Steps(6), Spacing.TabHeight / 2 - Spacing.Steps(2));

        // The count lies beside the tab rather than on it, or the tab's look would write its text in the tab's colours.
        return new SceneObject(entry.Section.ToString(), new Widget { Width = width, Height = Spacing.TabHeight }, tab, badge);
    }
}
