using System;
using System.Collections.Generic;
using System.Linq;
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Tovek.Collections;
using Tovek.Games.Data.Items;
using Tovek.Games.Data.Users.ItemPurchases;

namespace Pathwick.Client.Screens.Shop.State;

/// <summary>
/// Remembers which items the user has focused, so that the shop can mark the others new. The designs of this app's game are
/// remembered in its own settings, every other item in the settings that the maker's apps share.
/// </summary>
/// <remarks>On the first run every item on offer counts as seen. An item that comes out of the coming ones is new again.</remarks>
/// <param name="selfSettings">This app's own settings.</param>
/// <param name="saveSelfSettings">Writes them out.</param>
public sealed class ManagerOldItems(Func<Prefs> selfSettings, Action saveSelfSettings) : SingleInstance<ManagerOldItems>
{
    public const string OLD_PURCHASABLE_ITEMS_KEY = "ContolsShop_OldItems";
    public const string OLD_INCOMING_ITEMS_KEY = "ContolsShop_OldIncomingItems";

    private List<int> oldSelfPurchasableItems = [];
    private List<int> oldSelfIncomingItems = [];
    private List<int> oldSharedPurchasableItems = [];
    private List<int> oldSharedIncomingItems = [];

    public bool IsNew(Item item) => ListOf(item) is { } seen && !seen.Contains(item.Id);

    protected override void OnRegistered()
    {
        oldSelfPurchasableItems = Load(self: true, incoming: false);
        oldSelfIncomingItems = Load(self: true, incoming: true);
        oldSharedPurchasableItems = Load(self: false, incoming: false);
        oldSharedIncomingItems = Load(self: false, incoming: true);
    }

    protected override void Bind(Subscriptions subscriptions)
    {
        var shop = App.Controls.Main.Shop;
        subscriptions.Listen(h => shop.onSetFocusedItem += h, h => shop.onSetFocusedItem -= h, () =>
        {
            if (shop.FocusedItem is { } item && IsNew(item))
            {
                SetOldItem(item);
            }
        });
    }

    private static bool IsPurchased(Item item) => App.User?.Get<UserItemPurchases>()?.IsPurchased(item.Id) == true;

    private static bool IsIncoming(ItemState state) => state is ItemState.Visible or ItemState.TemporalVisible;

    private static bool IsPurchasable(ItemState state) => state is ItemState.Purchasable or ItemState.TemporalPurchasable;

    // A bought item counts with the purchasable ones whatever its state: pruning drops it from the coming ones.
    private static bool? Incoming(Item item) => item.State switch
    {
        ItemState.Disabled => null,
        _ when IsPurchased(item) || IsPurchasable(item.State) => false,
        _ => true,
    };

    private static string KeyOf(bool incoming) => incoming ? OLD_INCOMING_ITEMS_KEY : OLD_PURCHASABLE_ITEMS_KEY;

    private static bool Qualifies(Item item, bool self, bool incoming) =>
        item is GameItem == self && (incoming
            ? IsIncoming(item.State) && !IsPurchased(item)
            : IsPurchasable(item.State) || IsPurchased(item));

    private List<int>? ListOf(Item item) => (item is GameItem, Incoming(item)) switch
    {
        (_, null) => null,
        (true, false) => oldSelfPurchasableItems,
        (true, true) => oldSelfIncomingItems,
        (false, false) => oldSharedPurchasableItems,
        (false, true) => oldSharedIncomingItems,
    };

    private void SetOldItem(Item item)
    {
        var (self, incoming) = (item is GameItem, Incoming(item) == true);
        var seen = Read(self, KeyOf(incoming)) ?? [];
        seen.Add(item.Id);
        switch (self, incoming)
        {
            case (true, false): oldSelfPurchasableItems = seen; break;
            case (true, true): oldSelfIncomingItems = seen; break;
            case (false, false): oldSharedPurchasableItems = seen; break;
            case (false, true): oldSharedIncomingItems = seen; break;
        }

        Store(self, KeyOf(incoming), seen);
    }

    private List<int> Load(bool self, bool incoming)
    {
        var items = App.ItemModel?.Elements.ToList() ?? [];
        var seen = Read(self, KeyOf(incoming)) is { } stored
            ? stored.Where(id => items.Find(item => item.Id == id) is { } item && Qualifies(item, self, incoming)).ToList()
            : items.Where(item => Qualifies(item, self, incoming)).Select(item => item.Id).ToList();
        Store(self, KeyOf(incoming), seen);
        return seen;
    }

    private List<int>? Read(bool self, string key) => Map(self).GetObject<List<int>>(key) is { } stored ? [.. stored] : null;

    private void Store(bool self, string key, List<int> seen)
    {
        Map(self).SetObject(key, new List<int>(seen));
        if (self)
        {
            saveSelfSettings();
        }
        else
        {
            App.Controls.SharedSettings.SaveSharedSettings();
        }
    }

    // The main screen opens only after the local files have been read.
    private Prefs Map(bool self) => self
        ? selfSettings()
        : App.Controls.SharedSettings.SharedSettings ?? throw new InvalidOperationException("The shared settings have not been read");
}
