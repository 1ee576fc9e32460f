/*
 * Checks the label that counts shop items the player has not yet seen. The constructor stores
 * empty lists of old items, so the whole catalogue starts as new; each test fills the catalogue,
 * then calls Counter, which attaches a ManagerOldItems and the label and runs a frame. From then
 * on, changes to the ItemModel or to the shop's focused item must move the number. The TestClient
 * supplies the models, the user and the stage for all of this.
 */
using System;
using System.Collections.Generic;
using Pathwick.Client.Screens.Shop.Items;
using Pathwick.Client.Screens.Shop.State;
using Pathwick.Client.Shell;
using Tovek.Collections;
using Tovek.Engine.Scenes;
using Tovek.Engine.Text;
using Tovek.Games.Data.Items;
using Tovek.Games.Data.Users.ItemPurchases;

namespace Pathwick.Client.Tests.Screens.Shop.Items;

public sealed class NewItemsTests : IDisposable
{
    private readonly TestClient app = new();
    private readonly Prefs self = new();
    private readonly Prefs shared = new();

    public NewItemsTests()
    {
        // Stored lists that are empty: everything in the catalogue is new.
        foreach (var prefs in new[] { self, shared })
        {
            prefs.SetObject(ManagerOldItems.OLD_PURCHASABLE_ITEMS_KEY, new List<int>());
            prefs.SetObject(ManagerOldItems.OLD_INCOMING_ITEMS_KEY, new List<int>());
        }

        App.Controls.SharedSettings.Load(shared, () => { });
    }

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The purchasable counts of 3 and 2 differ by the one consumable in the catalogue, which the
    /// avatar counter leaves out.
    /// </summary>
    [Theory]
    [InlineData(UILabelNewItems.ItemTypes.All, UILabelNewItems.ItemStates.Purchasable, "3")]
    [InlineData(UILabelNewItems.ItemTypes.Avatars, UILabelNewItems.ItemStates.Purchasable, "2")]
    [InlineData(UILabelNewItems.ItemTypes.Consumables, UILabelNewItems.ItemStates.All, "1")]
    [InlineData(UILabelNewItems.ItemTypes.All, UILabelNewItems.ItemStates.Incoming, "1")]
    public void The_counter_counts_the_new_items_of_its_kinds_and_states(
        UILabelNewItems.ItemTypes types, UILabelNewItems.ItemStates states, string count)
    {
        var bought = new AvatarItem { Id = 1, Type = AvatarItemType.Hat, State = ItemState.Visible };
        Catalogue(bought, new AvatarItem { Id = 2, Type = AvatarItemType.Hair, State = ItemState.Purchasable },
            new AvatarItem { Id = 3, Type = AvatarItemType.Eyes, State = ItemState.TemporalVisible }, new ConsumableItem { Id = 4, State = ItemState.Purchasable },
            new AvatarItem { Id = 5, Type = AvatarItemType.Nose, State = ItemState.Disabled });
        // The purchase is made before the counter exists, so the label must take it into account
        // when it first counts.
        app.User(1).Get<UserItemPurchases>()!.Purchase(bought, null);

        Assert.Equal(count, Counter(types, states).Text);
    }

    [Fact]
    public void Focusing_an_item_marks_it_seen_and_the_catalogue_adds_and_removes_new_ones()
    {
        var (hat, hair) = (new AvatarItem { Id = 1, Type = AvatarItemType.Hat, State = ItemState.Purchasable },
            new AvatarItem { Id = 2, Type = AvatarItemType.Hair, State = ItemState.Purchasable });
        Catalogue(hat);
        var label = Counter(UILabelNewItems.ItemTypes.All, UILabelNewItems.ItemStates.Purchasable);

        // The label is read after each step without running a frame, so the count must change
        // within the call itself: 1 rises to 2 with the hair, falls to 1 once the hat is focused,
        // and to 0 when the unseen hair is removed.
        app.Models.Get<ItemModel>().Add(hair);
        Assert.Equal("2", label.Text);
        App.Controls.Main.Shop.FocusedItem = hat;
        Assert.Equal("1", label.Text);
        app.Models.Get<ItemModel>().Remove(hair.Id);
        Assert.Equal("0", label.Text);
    }

    private void Catalogue(params Item[] items) => Array.ForEach(items, item => app.Models.Get<ItemModel>().Add(item));

    private Label Counter(UILabelNewItems.ItemTypes types, UILabelNewItems.ItemStates states)
    {
        // The manager is attached before the label so that it is already there when the label
        // starts, and the frame lets both settle before the text is read.
        app.Stage.Stage.Attach(new SceneObject(nameof(ManagerOldItems), new ManagerOldItems(() => self, () => { })));
        var node = app.Stage.Attach(new Label(), new UILabelNewItems(types, states));
        app.Stage.Frame();
        return node.Require<Label>();
    }
}
