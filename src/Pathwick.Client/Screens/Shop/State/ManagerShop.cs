/*
 * Holds the shop's try-on state as four in-memory collections, each mirrored to a settings key:
 * tried-on game items in the app's own settings, the other items, the colours per item and the
 * colours per group in the shared ones. On binding, Restore puts the stored state back into the
 * shop, the listeners are attached, and SelectPreseletedItems commits what is already owned. From
 * then on the shop's events change the collections and save them at once, so the commit methods
 * only act on the shop. That order matters: the listeners would take the restoring itself for new
 * choices.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Tovek.Collections;
using Tovek.GameClients.Managers;
using Tovek.Games.Actions.GlobalActions.ItemPrivateActions;
using Tovek.Games.Actions.GlobalActions.ItemPublicActions;
using Tovek.Games.Data.Items;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.ItemPurchases;
using Tovek.Games.Data.Users.ItemSelections;

namespace Pathwick.Client.Screens.Shop.State;

/// <summary>
/// Keeps the shop's try-on on the device, shared with the maker's other apps, restores it when the main screen opens, and
/// commits it: what the user owns of it is worn, and the colours chosen are sent.
/// </summary>
/// <remarks>Unbought try-ons stay on after the shop is left: the cart is meant to last.</remarks>
/// <param name="selfSettings">This app's own settings.</param>
/// <param name="saveSelfSettings">Writes them out.</param>
public sealed class ManagerShop(Func<Prefs> selfSettings, Action saveSelfSettings) : SingleInstance<ManagerShop>
{
    public const string PRESELECTED_GAME_ITEMS_KEY = "ManagerShop_PreselectedGameItems";
    public const string PRESELECTED_SHARED_ITEMS_KEY = "ManagerShop_PreselectedSharedItems";
    public const string PRESELECTED_COLORS_KEY = "ManagerShop_PreselectedColors";
    public const string PRESELECTED_COLOR_GROUPS_KEY = "ManagerShop_PreselectedColorGroups";

    /// <summary>
    /// Keyed by item id, the colour objects being watched with the handler put on each, so that
    /// RemoveWatchers can detach them again.
    /// </summary>
    private readonly Dictionary<int, List<(AvatarColor Color, Action Watcher)>> colorActions = [];
    private List<int> preselectedGameItems = [];
    private List<int> preselectedSharedItems = [];
    /// <summary>
    /// Item id to one colour type per position; the watchers write into these same lists, so a list
    /// must stay in place while its item is watched.
    /// </summary>
    private Dictionary<int, List<ColorType>> preselectedColors = [];
    private Dictionary<ColorGroup, ColorType> preselectedColorGroups = [];

    protected override BindingSpan Span => BindingSpan.FromStart;

    private static ControlsShop Shop => App.Controls.Main.Shop;

    /// <summary>
    /// Reading this before the shared settings are loaded throws, so nothing here can run earlier
    /// than that.
    /// </summary>
    private static Prefs Shared =>
        App.Controls.SharedSettings.SharedSettings ?? throw new InvalidOperationException("The shared settings have not been read");

    /// <summary>Wears the tried-on items that the user owns and sends the colours chosen; what is not bought stays tried on.</summary>
    public static void SelectPreseletedItems()
    {
        var user = App.RequiredUser;
        var client = App.RequiredClient;
        var selections = user.Require<UserItemPublicSelections>();
        var shop = Shop;

        // Colours changed on items already worn are sent first. They belong to no tried-on item,
        // so Wear would not send them.
        foreach (var worn in selections.GetSelectedItems<AvatarItem>())
        {
            var triedOn = shop.GetPreselected(worn.Type);
            for (var i = 0; i < worn.Colors.Count; i++)
            {
                if (selections.GetColor(worn.Type.ToString(), i) is not { } current)
                {
                    continue;
                }

                // A grouped position takes the group's colour whatever is tried on. An ungrouped
                // one counts only while nothing is tried on in the same slot. With another item
                // tried on there, a worn item with one ungrouped and one grouped position can send
                // only the second.
                var chosen = current.Group != ColorGroup.None ? shop[current.Group] : triedOn is null ? shop.GetColor(worn, i) : null;
                if (chosen is not null && chosen.Type != current.Type)
                {
                    client.RequestAction(new SelectAvatarColorAction(client.ClientId, worn.Id, i, chosen.Type));
                }
            }

            // Dropped only after the loop has read the choices.
            shop.UnpreselectColors(worn);
        }

        var purchases = user.Require<UserItemPurchases>();
        foreach (var item in shop.PreselectedItems.Where(purchases.IsPurchased))
        {
            Wear(client, user, item);
        }

        // Clears colour choices left on items that are neither worn nor waiting in the cart; those
        // in the cart keep theirs until they are bought or taken back.
        foreach (var item in App.ItemModel?.Get<AvatarItem>().ToList() ?? [])
        {
            if (shop.AreColorsPreselected(item) && !shop.IsInCart(item))
            {
                shop.UnpreselectColors(item);
            }
        }
    }

    /// <summary>Takes back every try-on that is still to be bought.</summary>
    public static void UnpreselectNotPurchasedItems()
    {
        var shop = Shop;
        foreach (var item in shop.CartItems)
        {
            shop.Unpreselect(item);
            if (item is AvatarItem avatarItem)
            {
                shop.UnpreselectColors(avatarItem);
            }
        }
    }

    protected override void Bind(Subscriptions subscriptions)
    {
        var shop = Shop;
        var user = App.RequiredUser;
        Restore(shop, user);

        // The watchers sit on the shop's colour objects, which outlive this screen.
        subscriptions.OnRelease(() =>
        {
            // Walks a copy of the keys, because RemoveWatchers takes entries out of the
            // dictionary.
            foreach (var id in colorActions.Keys.ToList())
            {
                RemoveWatchers(id);
            }
        });

        var purchases = user.Require<UserItemPurchases>();
        // Buying only empties the cart of the item. It stays tried on until SelectPreseletedItems
        // finds it purchased and wears it.
        subscriptions.Listen<Item, string?>(h => purchases.onPurchaseItem += h, h => purchases.onPurchaseItem -= h, (item, _) =>
        {
            if (item is PermanentItem bought && shop.IsInCart(bought))
            {
                shop.RemoveFromCart(bought);
            }
        });
        var privateSelections = user.Require<UserItemPrivateSelections>();
        var publicSelections = user.Require<UserItemPublicSelections>();
        subscriptions.Listen<PermanentItem>(h => privateSelections.onSelectItem += h, h => privateSelections.onSelectItem -= h, OnSelected);
        subscriptions.Listen<PermanentItem>(h => publicSelections.onSelectItem += h, h => publicSelections.onSelectItem -= h, OnSelected);
        subscriptions.Listen<PermanentItem>(h => shop.onPreselectItem += h, h => shop.onPreselectItem -= h, OnPreselected);
        subscriptions.Listen<PermanentItem>(h => shop.onUnpreselectItem += h, h => shop.onUnpreselectItem -= h, OnUnpreselected);
        subscriptions.Listen<AvatarItem>(h => shop.onPreselectColors += h, h => shop.onPreselectColors -= h, OnPreselectedColors);
        subscriptions.Listen<AvatarItem>(h => shop.onUnpreselectColors += h, h => shop.onUnpreselectColors -= h, OnUnpreselectedColors);

        // Runs after the listeners are attached, so that each item worn here also leaves the
        // stored lists through OnUnpreselected. A restored try-on that the user owns by now is
        // thus worn at once.
        SelectPreseletedItems();
    }

    private static bool Selects(IUser user, int id) =>
        user.Require<UserItemPrivateSelections>().IsSelected(id) || user.Require<UserItemPublicSelections>().IsSelected(id);

    /// <summary>
    /// Requests the selection only if the item is not worn yet, sends its colours, and then ends
    /// the try-on. The colours must be read before UnpreselectColors, and IsPublic decides which
    /// selections are checked and which action is sent.
    /// </summary>
    private static void Wear(ClientManager client, IUser user, PermanentItem item)
    {
        var shop = Shop;
        if (item.IsPublic ? !user.Require<UserItemPublicSelections>().IsSelected(item) : !user.Require<UserItemPrivateSelections>().IsSelected(item))
        {
            client.RequestAction(item.IsPublic
                ? new SelectPublicItemAction(client.ClientId, item.Id)
                : new SelectPrivateItemAction(client.ClientId, item.Id));
        }

        // Selecting resets the item's ungrouped colours, so every position is sent after it.
        if (item is AvatarItem avatarItem)
        {
            for (var i = 0; i < avatarItem.Colors.Count; i++)
            {
                if (shop.GetColor(avatarItem, i) is { } color)
                {
                    client.RequestAction(new SelectAvatarColorAction(client.ClientId, avatarItem.Id, i, color.Type));
                }
            }

            shop.UnpreselectColors(avatarItem);
        }

        shop.Unpreselect(item);
    }

    /// <summary>
    /// Loads copies of the stored collections, drops what is already worn or no longer tried on,
    /// and applies the rest to the shop. A missing key gives an empty collection. Each part is
    /// saved again after pruning.
    /// </summary>
    private void Restore(ControlsShop shop, IUser user)
    {
        preselectedGameItems = selfSettings().GetObject<List<int>>(PRESELECTED_GAME_ITEMS_KEY) is { } game ? [.. game] : [];
        preselectedSharedItems = Shared.GetObject<List<int>>(PRESELECTED_SHARED_ITEMS_KEY) is { } shared ? [.. shared] : [];
        preselectedColors = Shared.GetObject<Dictionary<int, List<ColorType>>>(PRESELECTED_COLORS_KEY) is { } colors
            ? colors.ToDictionary(entry => entry.Key, entry => entry.Value.ToList())
            : [];
        preselectedColorGroups = Shared.GetObject<Dictionary<ColorGroup, ColorType>>(PRESELECTED_COLOR_GROUPS_KEY) is { } groups
            ? new Dictionary<ColorGroup, ColorType>(groups)
            : [];

        // The groups come first, so that the items tried on again take the stored group colours.
        var worn = user.Require<UserItemPublicSelections>();
        foreach (var (group, type) in preselectedColorGroups.ToList())
        {
            // A group colour that is already worn is no longer a pending choice and is forgotten.
            // One for a group the shop has no colour for stays stored.
            if (worn[group]?.Type == type)
            {
                preselectedColorGroups.Remove(group);
            }
            else if (shop[group] is { } color)
            {
                color.Type = type;
            }
        }

        SaveGroups();
        RestoreItems(shop, user, preselectedSharedItems);
        SaveSharedItems();
        RestoreItems(shop, user, preselectedGameItems);
        SaveGameItems();

        foreach (var id in preselectedColors.Keys.ToList())
        {
            // Needs the items restored above, since colours are kept only for an item in the cart,
            // tried on or worn.
            var kept = shop.IsInCart<AvatarItem>(id) || shop.IsPreselected<AvatarItem>(id) || Selects(user, id);
            if (!kept)
            {
                preselectedColors.Remove(id);
            }
            else if (App.ItemModel?.Get(id) is AvatarItem item)
            {
                // OnPreselectedColors is not listening yet; it would replace the stored list with
                // the shop's present colours.
                shop.PreselectColors(item);
                var stored = preselectedColors[id];
                // With two types stored for an item of three positions that all have a colour,
                // positions 0 and 1 take stored[0] and stored[1], and position 2 appends its own.
                // The list is the one in preselectedColors, so the appended type is saved below.
                WatchColors(shop, item, (i, color) =>
                {
                    if (i < stored.Count)
                    {
                        color.Type = stored[i];
                    }
                    else
                    {
                        // An item with more positions than were stored: the list grows with the present colours.
                        stored.Add(color.Type);
                    }
                });
            }
        }

        SaveColors();
    }

    /// <summary>
    /// Removes from the caller's own list, hence the copy in the loop, and leaves the saving to the
    /// caller. An id that the item model does not know as a permanent item stays in the list
    /// without being tried on.
    /// </summary>
    private static void RestoreItems(ControlsShop shop, IUser user, List<int> ids)
    {
        foreach (var id in ids.ToList())
        {
            if (Selects(user, id))
            {
                ids.Remove(id);
            }
            else if (App.ItemModel?.Get(id) is PermanentItem item)
            {
                shop.Preselect(item);
            }
        }
    }

    /// <summary>Watches every colour position of the item, each of which keeps the stored list and its group's stored colour.</summary>
    private void WatchColors(ControlsShop shop, AvatarItem item, Action<int, AvatarColor> prepare)
    {
        // Without this, preselecting an item again would leave its earlier handlers attached
        // beside the new ones.
        RemoveWatchers(item.Id);
        var watchers = colorActions[item.Id] = [];
        for (var i = 0; i < item.Colors.Count; i++)
        {
            if (shop.GetColor(item, i) is not { } color)
            {
                continue;
            }

            // The handler runs after the loop, when i has reached the count, so each one needs its
            // own copy.
            var position = i;
            // Called before the handler is attached, so that a type set by prepare does not set
            // off this position's own watcher.
            prepare(position, color);
            // A grouped colour is stored twice, under its group and at its position. The lookup
            // and range check let the handler pass over an item whose list is gone or too short.
            void Watcher()
            {
                if (color.Group != ColorGroup.None)
                {
                    preselectedColorGroups[color.Group] = color.Type;
                    SaveGroups();
                }

                if (preselectedColors.TryGetValue(item.Id, out var stored) && position < stored.Count)
                {
                    stored[position] = color.Type;
                    SaveColors();
                }
            }

            color.onSetType += Watcher;
            watchers.Add((color, Watcher));
        }
    }

    /// <summary>
    /// Does nothing for an item that is not watched, so callers need not check.
    /// </summary>
    private void RemoveWatchers(int itemId)
    {
        if (colorActions.Remove(itemId, out var watchers))
        {
            foreach (var (color, watcher) in watchers)
            {
                color.onSetType -= watcher;
            }
        }
    }

    /// <summary>
    /// Ends the try-on of an item now worn, whichever selections reported it. This comes before the
    /// skin check, so a button skin that was itself being tried on no longer counts as another one.
    /// </summary>
    private void OnSelected(PermanentItem item)
    {
        var shop = Shop;
        if (shop.IsPreselected(item))
        {
            shop.Unpreselect(item);
        }

        // The skin worn now must show, and be the one kept, unless another is being tried on.
        if (item is InterfaceItem { Type: InterfaceItemType.Buttons } buttons && shop.GetPreselected(InterfaceItemType.Buttons) is null)
        {
            shop.ShowButtons(buttons);
        }
    }

    /// <summary>
    /// Game items go to the app's own settings and all others to the shared ones; OnUnpreselected
    /// must split them the same way to find the id again.
    /// </summary>
    private void OnPreselected(PermanentItem item)
    {
        if (item is GameItem)
        {
            preselectedGameItems.Add(item.Id);
            SaveGameItems();
        }
        else
        {
            preselectedSharedItems.Add(item.Id);
            SaveSharedItems();
        }
    }

    private void OnUnpreselected(PermanentItem item)
    {
        if (item is GameItem)
        {
            preselectedGameItems.Remove(item.Id);
            SaveGameItems();
        }
        else
        {
            preselectedSharedItems.Remove(item.Id);
            SaveSharedItems();
        }
    }

    private void OnPreselectedColors(AvatarItem item)
    {
        // The empty list is registered first and then filled by the callback, one type per watched
        // position; SaveColors waits until it is full.
        var stored = preselectedColors[item.Id] = [];
        WatchColors(Shop, item, (_, color) =>
        {
            stored.Add(color.Type);
            if (color.Group != ColorGroup.None)
            {
                preselectedColorGroups[color.Group] = color.Type;
                SaveGroups();
            }
        });
        SaveColors();
    }

    /// <summary>
    /// Group colours stay in preselectedColorGroups; Restore drops them once they are worn.
    /// </summary>
    private void OnUnpreselectedColors(AvatarItem item)
    {
        RemoveWatchers(item.Id);
        preselectedColors.Remove(item.Id);
        SaveColors();
    }

    private void SaveGameItems()
    {
        // Hands over a copy, so that later changes to the field do not reach the object in the
        // settings before the next save.
        selfSettings().SetObject(PRESELECTED_GAME_ITEMS_KEY, new List<int>(preselectedGameItems));
        saveSelfSettings();
    }

    private void SaveSharedItems() => SaveShared(PRESELECTED_SHARED_ITEMS_KEY, new List<int>(preselectedSharedItems));

    private void SaveColors() =>
        SaveShared(PRESELECTED_COLORS_KEY, preselectedColors.ToDictionary(entry => entry.Key, entry => entry.Value.ToList()));

    private void SaveGroups() => SaveShared(PRESELECTED_COLOR_GROUPS_KEY, new Dictionary<ColorGroup, ColorType>(preselectedColorGroups));

    /// <summary>
    /// Sets one key and saves the shared settings straight away, so every single change costs a
    /// save.
    /// </summary>
    private static void SaveShared<T>(string key, T value)
    {
        Shared.SetObject(key, value);
        App.Controls.SharedSettings.SaveSharedSettings();
    }
}
