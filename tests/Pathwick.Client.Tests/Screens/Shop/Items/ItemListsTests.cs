/*
 * Checks the item lists of the shop against a ShopScreen fixture: the grid of one item type, the
 * consumables grouped by what they give, and the totals of the cart. Each test attaches a list to
 * the fixture's stage, changes the shared ItemModel or ShopScreen.Shop, and reads the list's Items
 * or Totals. The grid fills over several frames, so its test runs the stage before reading; the
 * consumable list and the totals are read straight after a change.
 */
using System.Linq;
using Pathwick.Client.Screens.Shop.Items;
using Pathwick.Client.Screens.Shop.Items.Lists;
using Pathwick.Client.Screens.Shop.State;
using Pathwick.Client.Tests.Screens.Shop.Screens;
using Tovek.Engine.Layout;
using Tovek.Engine.Scenes;
using Tovek.Games.Data;
using Tovek.Games.Data.Items;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.ItemPurchases;
using static Pathwick.Client.Screens.Shop.Items.Lists.UIParentConsumableItems;

namespace Pathwick.Client.Tests.Screens.Shop.Items;

public sealed class ItemListsTests
{
    [Fact]
    public void The_grid_of_a_type_fills_one_row_a_frame_in_the_shop_order_and_follows_the_filter()
    {
        using var screen = new ShopScreen();
        var bought = new AvatarItem { Id = 30, Name = "OldHat", Type = AvatarItemType.Hat, State = ItemState.Disabled, Cost = Currency.Create(CurrencyType.Gold, 5) };
        // Has the same state as the bought hat but no purchase, so its absence from the grid shows
        // that owning the item is what keeps a disabled one listed.
        var gone = new AvatarItem { Id = 31, Name = "GoneHat", Type = AvatarItemType.Hat, State = ItemState.Disabled };
        screen.Test.Models.Get<ItemModel>().Add(bought);
        screen.Test.Models.Get<ItemModel>().Add(gone);
        screen.Me.Require<UserItemPurchases>().Purchase(bought, null);
        var grid = new UIParentTypeItems(() => new SceneObject("Row", new Probe()));
        screen.Test.Stage.Attach(new Table(), new UITableItems(), grid);
        grid.Type = nameof(AvatarItemType.Hat);
        // One row exists as soon as the type is set, a second after one frame, and half a second
        // is ample for the third.
        Assert.Single(grid.Items);
        screen.Test.Stage.Frame();
        Assert.Equal(2, grid.Items.Count);
        screen.Test.Stage.Run(0.5);

        // Bought first, and only a bought item out of sale; never an item of another type, which the shop's order cannot rank.
        Assert.Equal(["OldHat", "Hat", "SaleHat"], grid.Items.Select(item => item.Name));

        ShopScreen.Shop.FocusedItemFilter = ItemFilter.Discounted;
        screen.Test.Stage.Run(0.5);
        Assert.Equal(["SaleHat"], grid.Items.Select(item => item.Name));

        // The type changes while the discount filter is still on, so the grid has to cope with
        // both changes before it is read again.
        grid.Type = nameof(AvatarItemType.Hair);
        ShopScreen.Shop.FocusedItemFilter = ItemFilter.All;
        screen.Test.Stage.Run(0.5);
        // Names are sorted before comparing, so this checks which items are listed and not their
        // order.
        Assert.Equal(["Hair", "LimitedHair"], grid.Items.Select(item => item.Name).Order());
    }

    /// <summary>
    /// An item that gives nothing is listed under both Coins and Gems but not under Other, while
    /// one that gives both currencies is listed under Other alone.
    /// </summary>
    [Theory]
    [InlineData(ConsumableType.All, "Coins,Gems,Nothing,Both")]
    [InlineData(ConsumableType.Coins, "Coins,Nothing")]
    [InlineData(ConsumableType.Gems, "Gems,Nothing")]
    [InlineData(ConsumableType.Other, "Both")]
    public void The_consumables_of_a_kind_are_chosen_by_what_they_give(ConsumableType kind, string names)
    {
        using var screen = new ShopScreen();
        var nothing = new ConsumableItem { Id = 40, Name = "Nothing", State = ItemState.Purchasable };
        var both = new ConsumableItem
        {
            Id = 41,
            Name = "Both",
            State = ItemState.Purchasable,
            Winnings = new() { [CurrencyType.Gold] = Currency.Create(CurrencyType.Gold, 5), [CurrencyType.Gem] = Currency.Create(CurrencyType.Gem, 5) },
        };
        screen.Test.Models.Get<ItemModel>().Add(nothing);
        var list = new UIParentConsumableItems(() => new SceneObject("Row", new Probe()), kind);
        screen.Test.Stage.Attach(list);
        // Added after the list is attached, whereas the item that gives nothing was added before,
        // so the list must both read the existing catalogue and follow additions.
        screen.Test.Models.Get<ItemModel>().Add(both);

        Assert.Equal(names.Split(','), list.Items.Select(item => item.Name));
    }

    [Fact]
    public void The_cart_totals_count_each_price_truncated_and_drop_a_currency_that_leaves()
    {
        using var screen = new ShopScreen();
        var totals = new UIParentCartCurrencies(() => new SceneObject("Total"));
        screen.Test.Stage.Attach(totals);
        ShopScreen.Shop.Preselect(screen.SaleHat);
        ShopScreen.Shop.Preselect(screen.Hair);
        ShopScreen.Shop.Preselect(screen.LimitedHair);

        // The second hair takes the first's place: only one item of a type is tried on.
        Assert.Equal(49, totals.Totals[CurrencyType.Gold].Value);
        Assert.Equal(3, totals.Totals[CurrencyType.Gem].Value);

        // Reprices the hat while it is in the cart. A discount of 1 takes off the whole cost, 99 *
        // (1 - 1) = 0, so gems stay at 3 + 0, and gold loses its entry because nothing left in the
        // cart is priced in it.
        screen.SaleHat.SetValuesFrom(new AvatarItem { Type = AvatarItemType.Hat, Cost = Currency.Create(CurrencyType.Gem, 99), Discount = 1, State = ItemState.Purchasable });
        Assert.Equal(3, totals.Totals[CurrencyType.Gem].Value);
        Assert.False(totals.Totals.ContainsKey(CurrencyType.Gold));

        ShopScreen.Shop.Unpreselect(screen.LimitedHair);
        // The gem entry stays at zero instead of leaving, because the hat, now free, is still
        // priced in gems.
        Assert.Equal(0, totals.Totals[CurrencyType.Gem].Value);
    }

    // Any item widget, for rows that need nothing else.
    private sealed class Probe : UIItem;
}
