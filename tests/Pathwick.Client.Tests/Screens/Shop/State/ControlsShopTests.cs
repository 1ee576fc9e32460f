/*
 * Drives a ControlsShop directly, with no screen around it, while a TestClient supplies the user
 * behind App.RequiredUser. The constructor subscribes to the shop's events and writes each to the
 * log as a sign, a kind and an item id, so tests can check the order of announcements as well as
 * the outcome. Button skins are followed apart from that, through the callback handed to the shop.
 * What the user has bought or wears is set on Me before the shop is asked, because its answers
 * depend on it.
 */
using System.Collections.Generic;
using Pathwick.Client.Screens.Shop.State;
using Pathwick.Client.Shell;
using Tovek.Games.Data.Items;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.ItemPurchases;
using Tovek.Games.Data.Users.ItemSelections;

namespace Pathwick.Client.Tests.Screens.Shop.State;

public sealed class ControlsShopTests : System.IDisposable
{
    private readonly TestClient app = new();
    private readonly List<string> log = [];
    /// <summary>
    /// Receives every skin the shop asks to show; null stands for no skin of the user's own.
    /// </summary>
    private readonly List<InterfaceItem?> shownButtons = [];
    private readonly ControlsShop shop;

    public ControlsShopTests()
    {
        shop = new ControlsShop(shownButtons.Add);
        shop.onPreselectItem += item => log.Add($"+try {item.Id}");
        shop.onUnpreselectItem += item => log.Add($"-try {item.Id}");
        shop.onAddItemToCart += item => log.Add($"+cart {item.Id}");
        shop.onRemoveItemFromCart += item => log.Add($"-cart {item.Id}");
        shop.onPreselectColors += item => log.Add($"+colours {item.Id}");
    }

    private static IUser Me => App.RequiredUser;

    public void Dispose() => app.Dispose();

    [Fact]
    public void Focusing_an_item_ends_the_colour_editing_before_either_is_announced()
    {
        // Set before the handlers are added, so this change is not recorded.
        shop.FocusedColorIndex = 2;
        var seen = new List<string>();
        shop.onSetFocusedColorIndex += () => seen.Add($"index {shop.FocusedColorIndex} {shop.FocusedItem?.Id}");
        shop.onSetFocusedItem += () => seen.Add("item");
        var item = Hair(1);

        shop.FocusedItem = item;
        shop.FocusedItem = item;

        // The index event already sees both the reset index, -1, and the new item, 1, so both
        // values change before either event is raised. Focusing the same item again announces
        // everything again.
        Assert.Equal(["index -1 1", "item", "index -1 1", "item"], seen);
    }

    [Fact]
    public void A_new_try_on_replaces_the_one_of_its_type_and_only_an_unbought_item_goes_to_the_cart()
    {
        var (unbought, bought) = (Hair(1), Hair(2));
        Me.Require<UserItemPurchases>().Purchase(bought, null);

        Assert.True(shop.Preselect(unbought));
        Assert.False(shop.Preselect(unbought));
        Assert.True(shop.Preselect(bought));

        // The repeated try-on of 1 returns false and logs nothing. Trying on 2 first takes 1 out
        // of the cart and off, then announces 2 with no cart entry because it is bought.
        Assert.Equal(["+colours 1", "+cart 1", "+try 1", "-cart 1", "-try 1", "+colours 2", "+try 2"], log);
        Assert.Equal([bought], shop.PreselectedItems);
        Assert.Empty(shop.CartItems);
    }

    [Fact]
    public void Trying_on_what_the_user_wears_only_clears_the_try_on_of_its_type_yet_shows_its_button_skin()
    {
        var (other, worn) = (Buttons(1), Buttons(2));
        Me.Require<UserItemPrivateSelections>().Select(worn);
        shop.Preselect(other);

        Assert.True(shop.Preselect(worn));

        Assert.Null(shop.GetPreselected(InterfaceItemType.Buttons));
        // After other comes worn twice: once as the own skin when other is cleared, once for
        // trying on worn itself.
        Assert.Equal([other, worn, worn], shownButtons);
    }

    [Fact]
    public void Taking_back_a_skin_shows_the_own_skin_or_none()
    {
        var tried = Buttons(1);
        shop.Preselect(tried);

        shop.Unpreselect(tried);

        Assert.Equal([tried, null], shownButtons);
    }

    [Fact]
    public void Taking_back_by_another_item_of_the_type_removes_and_announces_the_one_tried_on()
    {
        var (tried, other) = (Hair(1), Hair(2));
        shop.Preselect(tried);
        // Leaves only the entries of the taking back to compare.
        log.Clear();

        // The match goes by type: item 2 was never tried on, yet item 1 is removed and announced.
        Assert.True(shop.Unpreselect(other));

        Assert.Equal(["-cart 1", "-try 1"], log);
        Assert.Empty(shop.CartItems);
        // Taking an item back leaves its colours; they go only through UnpreselectColors.
        Assert.True(shop.AreColorsPreselected(tried));
    }

    [Fact]
    public void Grouped_positions_share_one_colour_and_a_worn_item_starts_from_the_colours_it_is_worn_in()
    {
        var (first, second) = (Hair(1), Hair(2));
        Me.Require<UserItemPublicSelections>().Select(second);
        // Set before PreselectColors, which starts second at position 1 from this worn Red3, while
        // first, which is not worn, starts from its own Green4.
        Me.Require<UserItemPublicSelections>().GetColor(nameof(AvatarItemType.Hair), 1)!.Type = ColorType.Red3;
        shop.Preselect(first);
        shop.PreselectColors(second);

        shop.GetColor(first, 0)!.Type = ColorType.Blue2;

        Assert.Same(shop.GetColor(first, 0), shop.GetColor(second, 0));
        Assert.Equal((ColorType.Green4, ColorType.Red3), (shop.GetColor(first, 1)!.Type, shop.GetColor(second, 1)!.Type));
        // The shop works on a colour object of its own, so editing a try-on does not recolour what
        // the user wears.
        Assert.NotSame(Me.Require<UserItemPublicSelections>().GetColor(nameof(AvatarItemType.Hair), 1), shop.GetColor(second, 1));
        // Each hair has two colours, so -1 and 2 lie just outside the valid positions 0 and 1 and
        // give null instead of throwing.
        Assert.Null(shop.GetColor(first, -1));
        Assert.Null(shop.GetColor(first, 2));

        shop.Unpreselect(first);
        shop.UnpreselectColors(first);
        shop.UnpreselectColors(second);
        // The group's colour belongs to the shop, not to an item, so Blue2 outlives both of them.
        Assert.Equal(ColorType.Blue2, shop[ColorGroup.Hair]!.Type);
    }

    [Fact]
    public void The_shop_lists_bought_first_then_avatar_interface_and_game_items_then_by_state_group_order_and_id()
    {
        var boughtBoard = new GameItem { Id = 9, Type = "PathwickBoard" };
        Me.Require<UserItemPurchases>().Purchase(boughtBoard, null);
        // Each neighbouring pair is settled by a later rule than the one before. Bought item 9
        // leads despite its high id, and among the tokens the state puts 8 first, the group puts 7
        // next, Order puts 3 ahead of 2, and the id alone puts 2 ahead of 6.
        Item[] expected =
        [
            boughtBoard,
            Hair(5),
            Buttons(4),
            new GameItem { Id = 8, Type = "PathwickToken", State = ItemState.TemporalPurchasable },
            new GameItem { Id = 7, Type = "PathwickToken", Group = new ItemGroup { Order = 2 } },
            new GameItem { Id = 3, Type = "PathwickToken", Order = 1 },
            new GameItem { Id = 2, Type = "PathwickToken", Order = 2 },
            new GameItem { Id = 6, Type = "PathwickToken", Order = 2 },
        ];

        var sorted = new List<Item>(expected);
        // Starting from the reverse order makes the comparison do all the work.
        sorted.Reverse();
        sorted.Sort(ControlsShop.Compare);

        Assert.Equal(expected, sorted);
        // A null on the left compares as equal, even to a bought item.
        Assert.Equal(0, ControlsShop.Compare(null, boughtBoard));
    }

    /// <summary>
    /// Position 0 takes its colour from the shared Hair group, position 1 has its own, Green4.
    /// </summary>
    private static AvatarItem Hair(int id) => new()
    {
        Id = id,
        Type = AvatarItemType.Hair,
        Colors = [new AvatarColor { Group = ColorGroup.Hair }, new AvatarColor { Type = ColorType.Green4 }],
    };

    private static InterfaceItem Buttons(int id) => new() { Id = id, Type = InterfaceItemType.Buttons };
}
