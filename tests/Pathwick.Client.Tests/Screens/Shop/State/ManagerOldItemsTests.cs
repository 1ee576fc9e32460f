/*
 * Checks how ManagerOldItems remembers which shop items the user has already seen, and so which
 * ones IsNew reports. Seen ids are kept in two lists, purchasable and incoming, with game items in
 * the self settings and the others in the shared ones. A test fills the settings, the catalogue
 * and the purchases first and calls Start last, because the manager reads and prunes the lists as
 * it starts. Focusing an item in the shop then marks it as seen.
 */
using System;
using System.Collections.Generic;
using Pathwick.Client.Screens.Shop.State;
using Pathwick.Client.Shell;
using Tovek.Collections;
using Tovek.Engine.Scenes;
using Tovek.Games.Data.Items;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.ItemPurchases;

namespace Pathwick.Client.Tests.Screens.Shop.State;

public sealed class ManagerOldItemsTests : IDisposable
{
    private const string Purchasable = ManagerOldItems.OLD_PURCHASABLE_ITEMS_KEY;
    private const string Incoming = ManagerOldItems.OLD_INCOMING_ITEMS_KEY;

    private readonly TestClient app = new();
    private readonly Prefs self = new();
    private readonly Prefs shared = new();
    /// <summary>
    /// Counts the saves of both settings together.
    /// </summary>
    private int saves;

    public ManagerOldItemsTests() => App.Controls.SharedSettings.Load(shared, () => saves++);

    public void Dispose() => app.Dispose();

    [Fact]
    public void On_a_first_run_everything_on_offer_is_seen_and_game_designs_are_kept_apart()
    {
        var items = Catalogue(
            new GameItem { Id = 1, State = ItemState.Purchasable },
            new AvatarItem { Id = 2, State = ItemState.TemporalPurchasable },
            new AvatarItem { Id = 3, State = ItemState.Visible },
            new AvatarItem { Id = 4, State = ItemState.Disabled });

        // No list is stored yet, which makes this a first run: whatever is on offer counts as
        // seen.
        var manager = Start();

        Assert.Equal([1], self.GetObject<List<int>>(Purchasable));
        Assert.Equal([], self.GetObject<List<int>>(Incoming));
        Assert.Equal([2], shared.GetObject<List<int>>(Purchasable));
        Assert.Equal([3], shared.GetObject<List<int>>(Incoming));
        // Two lists in each of the two settings. Item 4 is disabled and enters none of them, yet
        // is not new either.
        Assert.Equal(4, saves);
        Assert.All(items, item => Assert.False(manager.IsNew(item)));
    }

    [Fact]
    public void Pruning_keeps_a_bought_item_off_sale_among_the_purchasable_and_drops_a_bought_coming_one()
    {
        // Id 9 has no item in the catalogue, so it stands for one that has been withdrawn.
        var (offSale, boughtComing, gone) = (new AvatarItem { Id = 1, State = ItemState.Visible }, new AvatarItem { Id = 2, State = ItemState.Visible }, 9);
        Catalogue(offSale, boughtComing);
        Buy(offSale);
        Buy(boughtComing);
        shared.SetObject(Purchasable, new List<int> { 1, gone });
        shared.SetObject(Incoming, new List<int> { 2 });

        var manager = Start();

        Assert.Equal([1], shared.GetObject<List<int>>(Purchasable));
        Assert.Equal([], shared.GetObject<List<int>>(Incoming));
        // Dropped from the incoming list, item 2 counts as unseen until it is focused.
        Assert.True(manager.IsNew(boughtComing));
        App.Controls.Main.Shop.FocusedItem = boughtComing;
        Assert.False(manager.IsNew(boughtComing));
    }

    [Fact]
    public void A_new_item_is_new_until_focused_and_an_item_leaving_the_coming_ones_is_new_again()
    {
        var item = new AvatarItem { Id = 5, State = ItemState.Visible };
        // Empty lists are not the same as missing ones: they mean an earlier run that had seen
        // nothing, so item 5 is new.
        shared.SetObject(Purchasable, new List<int>());
        shared.SetObject(Incoming, new List<int>());
        Catalogue(item);
        var manager = Start();
        Assert.True(manager.IsNew(item));

        App.Controls.Main.Shop.FocusedItem = item;
        Assert.Equal([5], shared.GetObject<List<int>>(Incoming));
        Assert.False(manager.IsNew(item));
        // Id 5 was noted as incoming only. Once purchasable, the item is looked up in the other
        // list, where it is missing, so it is new again.
        item.State = ItemState.Purchasable;
        Assert.True(manager.IsNew(item));
        item.State = ItemState.Disabled;
        Assert.False(manager.IsNew(item));
    }

    private static void Buy(PermanentItem item) => App.RequiredUser.Require<UserItemPurchases>().Purchase(item, null);

    private Item[] Catalogue(params Item[] items)
    {
        foreach (var item in items)
        {
            app.Models.Get<ItemModel>().Add(item);
        }

        return items;
    }

    /// <summary>
    /// Clears the counter first, so that only saves from the manager's own start onwards are
    /// counted.
    /// </summary>
    private ManagerOldItems Start()
    {
        saves = 0;
        var manager = new ManagerOldItems(() => self, () => saves++);
        app.Stage.Attach(new SceneObject("ManagerOldItems", manager));
        return manager;
    }
}
