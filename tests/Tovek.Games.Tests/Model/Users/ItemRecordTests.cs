/*
 * Checks the records in which a user's items are kept: favourites, purchases, and private and
 * public selections with their colours. The constructor stores a small catalogue, against which
 * the ids in received messages are resolved. Most tests receive a record, log its events and merge
 * a second message into it, then compare the events, the contents and sometimes the ids written
 * back. The colour tests also depend on object identity, since items of one colour group share a
 * single colour object.
 */
using System.Linq;
using Tovek.Games.Data.Items;
using Tovek.Games.Data.Users.ItemFavorites;
using Tovek.Games.Data.Users.ItemPurchases;
using Tovek.Games.Data.Users.ItemSelections;
using Tovek.Serialization;

namespace Tovek.Games.Tests.Model.Users;

public sealed class ItemRecordTests
{
    private readonly Mirror mirror = new();
    private readonly AvatarItem cap;
    private readonly AvatarItem helmet;
    private readonly AvatarItem fringe;
    private readonly ConsumableItem pack;

    public ItemRecordTests()
    {
        // The cap's first slot follows colour group 1, the hair colour, and its second has a
        // colour of its own. The fringe uses the same group, which lets the tests watch a colour
        // being shared.
        cap = mirror.Store<AvatarItem>(""" "id": 1, "type": "Hat", "colors": [{"group": 1}, {"type": 25}] """);
        helmet = mirror.Store<AvatarItem>(""" "id": 2, "type": "Hat" """);
        fringe = mirror.Store<AvatarItem>(""" "id": 3, "type": "Hair", "colors": [{"group": 1}] """);
        pack = mirror.Store<ConsumableItem>(""" "id": 4 """);
        mirror.Store<GameItem>(""" "id": 5, "type": "Board" """);
        mirror.Store<InterfaceItem>(""" "id": 6, "type": "Buttons" """);
    }

    [Fact]
    public void Favourites_keep_the_ids_they_cannot_resolve_and_are_refilled_by_a_merge()
    {
        var favorites = mirror.Receive<UserItemFavorites>(""" "favoriteItemIds": [1, 99] """);
        var log = new EventLog(favorites);

        // Item 1 is removed and comes back after 4, and the second 4 is ignored. The unresolved 99
        // from the first message survives the merge and is written first, yet it does not count as
        // a favourite.
        mirror.Receive<UserItemFavorites>(""" "favoriteItemIds": [4, 1, 4] """);

        Assert.Equal("onRemoveFavoriteItem 1, onAddFavoriteItem 4, onAddFavoriteItem 1", log.Take());
        Assert.Equal([99, 4, 1], Mirror.WrittenIds(favorites, "favoriteItemIds"));
        Assert.Equal((true, false), (favorites.IsFavorite(4), favorites.IsFavorite(99)));
        // Item 4 is also a favourite but is a consumable, so the typed query leaves it out.
        Assert.Equal([cap], favorites.GetFavoriteItems<AvatarItem>());
    }

    [Fact]
    public void A_permanent_item_is_bought_once_and_a_consumable_is_only_announced()
    {
        var purchases = new UserItemPurchases();
        var log = new EventLog(purchases);

        // The elements are evaluated from left to right, so the second cap is the repeat and is
        // refused. The pack succeeds and is announced with its receipt, but does not join the
        // purchased items.
        bool[] results = [purchases.Purchase(cap, null), purchases.Purchase(cap, null), purchases.Purchase(pack, "receipt")];

        Assert.Equal([true, false, true], results);
        Assert.Equal("onPurchaseItem 1, onPurchaseItem 4 receipt", log.Take());
        Assert.Equal([cap], purchases.PurchasedItems);
    }

    [Fact]
    public void A_purchases_merge_announces_old_purchases_again_and_drops_others_silently()
    {
        var purchases = mirror.Receive<UserItemPurchases>(""" "purchasedItemIds": [1, 2] """);
        var log = new EventLog(purchases);

        // Item 2 is announced although it was already held, 3 is new, and 1 disappears without an
        // event. The consumable 4 is neither announced nor kept.
        mirror.Receive<UserItemPurchases>(""" "purchasedItemIds": [2, 4, 3] """);

        Assert.Equal("onPurchaseItem 2, onPurchaseItem 3", log.Take());
        Assert.Equal([2, 3], Mirror.WrittenIds(purchases, "purchasedItemIds"));
    }

    [Fact]
    public void A_private_selections_merge_empties_the_slots_that_did_not_come_again()
    {
        var selections = mirror.Receive<UserItemPrivateSelections>(""" "selectedItemIds": {"Board": 5, "Buttons": 6} """);
        var log = new EventLog(selections);

        // The board slot is emptied without an event, while item 6 is announced again although it
        // was selected before. The pack and the unknown 99 raise no event.
        mirror.Receive<UserItemPrivateSelections>(""" "selectedItemIds": {"Buttons": 6, "Pack": 4, "Token": 99} """);

        Assert.Equal("onSelectItem 6", log.Take());
        Assert.Equal((false, true), (selections.IsSelected("Board"), selections.IsSelected(6)));
        Assert.Same(selections, Assert.Single(mirror.Me.PrivateData));
    }

    [Fact]
    public void Selecting_displaces_the_item_of_the_same_type()
    {
        var selections = new UserItemPublicSelections();
        var log = new EventLog(selections);

        // The selections run lazily while the assertion enumerates them, so the log must be read
        // afterwards. The helmet takes the cap's place with no event for the cap, and selecting it
        // again returns false.
        Assert.Equal([true, true, false], new[] { cap, helmet, helmet }.Select(selections.Select));

        Assert.Equal("onSelectItem 1, onSelectItem 2", log.Take());
        Assert.Equal([helmet], selections.SelectedItems);
        Assert.Null(selections.GetColors(cap));
        // The helmet is the selected hat but has no colour slots, so the answer is null.
        Assert.Null(selections.GetColor("Hat", 0));
    }

    [Fact]
    public void Items_share_the_users_group_colour_also_across_the_wire()
    {
        var sent = new UserItemPublicSelections();
        sent.Select(cap);
        sent.Select(fringe);
        // Slot 1 belongs to the cap alone. The change reaches the selection's colour but not the
        // catalogue item, which stays Red8.
        sent.GetColor("Hat", 1)!.Type = ColorType.Grey1;

        // The copy must keep the hat's slot 0, the fringe's slot 0 and the hair group as one
        // object. Otherwise the new blue would show in the hat alone.
        var selections = JsonSerializer.Clone(sent)!;
        selections.GetColor("Hat", 0)!.Type = ColorType.Blue6;

        Assert.Equal(ColorType.Blue6, selections.GetColor("Hair", 0)?.Type);
        Assert.Equal(ColorType.Blue6, selections[ColorGroup.Hair]?.Type);
        Assert.Equal((ColorType.Grey1, ColorType.Red8), (selections.GetColor("Hat", 1)?.Type, cap.GetColor(1)?.Type));
    }

    [Fact]
    public void A_public_selections_merge_recolours_the_group_colours_that_screens_hold()
    {
        var selections = mirror.Receive<UserItemPublicSelections>(""" "selectedItemIds": {"Hair": 3} """);
        // The first message brings no group colours, so these are defaults. They are held here as
        // a screen would hold them, to see whether the merge recolours the same objects.
        var (hair, skin) = (selections[ColorGroup.Hair], selections[ColorGroup.Skin]);
        Assert.Equal((ColorType.Green8, ColorType.Brown2), (hair?.Type, skin?.Type));

        // The reference to id 5 makes the hat's first slot the hair group's own colour. The held
        // hair object takes type 13, Blue6, instead of being replaced. The cap has two slots, so
        // the third colour sent is dropped, and the eye group, which is not sent, still answers
        // Yellow7.
        mirror.Receive<UserItemPublicSelections>("""
            "selectedItemIds": {"Hat": 1},
            "groupColors": {"Hair": {"$id": "5", "group": 1, "type": 13}, "Skin": {"group": 2, "type": 41}},
            "selectedAvatarItemColors": {"Hat": [{"$ref": "5"}, {"type": 49}, {"type": 1}]}
           """);

        Assert.Equal([cap], selections.SelectedItems);
        Assert.Same(hair, selections.GetColor("Hat", 0));
        Assert.Equal([ColorType.Blue6, ColorType.Grey6], selections.GetColors(cap)?.Select(slot => slot.Type));
        Assert.Equal((ColorType.Brown8, ColorType.Yellow7), (skin?.Type, selections[ColorGroup.Eye]?.Type));
    }

    [Fact]
    public void A_missing_colour_group_is_created_when_an_item_needs_it()
    {
        // A message that does bring group colours leaves out the hair group, so it is null until
        // the fringe needs it. It is then created with the default Green8.
        var selections = mirror.Receive<UserItemPublicSelections>(""" "groupColors": {"Skin": {"group": 2}} """);
        Assert.Null(selections[ColorGroup.Hair]);

        selections.Select(fringe);

        Assert.Equal(new AvatarColor { Group = ColorGroup.Hair, Type = ColorType.Green8 }, selections[ColorGroup.Hair]);
        Assert.Same(selections[ColorGroup.Hair], selections.GetColor("Hair", 0));
    }
}
