using System;
using System.Collections.Generic;
using System.Linq;
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Tovek.Engine.Scenes;
using Tovek.Games.Data.Items;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.ItemFavorites;
using Tovek.Games.Data.Users.ItemPurchases;

namespace Pathwick.Client.Screens.Shop.Items.Lists;

/// <summary>
/// The base of the offer strips: from its start to its end, hidden or not, one row per permanent item that it shows, tested again
/// whenever the item joins or leaves the store, is bought, becomes a favourite or stops being one, or gets new values.
/// </summary>
/// <remarks>Only the items still to be bought are followed for new values; a bought one never changes strip but in the favourites.</remarks>
/// <param name="itemTemplate">Builds one unbound row.</param>
public abstract class UIParentOfferItems(Func<SceneObject> itemTemplate) : BoundBehaviour
{
    private RowList<PermanentItem>? rows;

    /// <summary>The items that have a row, oldest first.</summary>
    public IReadOnlyList<PermanentItem> Items => rows?.Elements ?? [];

    protected override BindingSpan Span => BindingSpan.FromStart;

    protected static UserItemPurchases Purchases => App.RequiredUser.Require<UserItemPurchases>();

    protected static UserItemFavorites Favorites => App.RequiredUser.Require<UserItemFavorites>();

    protected static bool IsPurchasable(Item item) => item.State is ItemState.Purchasable or ItemState.TemporalPurchasable;

    protected static bool IsComing(Item item) => item.State is ItemState.Visible or ItemState.TemporalVisible;

    protected static bool IsLimited(Item item) => item.StateExpiration is not null;

    /// <summary>Whether the strip shows the item now.</summary>
    protected abstract bool Shows(PermanentItem item);

    protected override void Bind(Subscriptions subscriptions)
    {
        var list = rows = subscriptions.Own(ItemRows.For<PermanentItem>(Node, itemTemplate));
        var followed = new Dictionary<PermanentItem, Action<Item>>(ReferenceEqualityComparer.Instance);
        var purchases = Purchases;
        var favorites = Favorites;

        void Test(Item item, bool relayout)
        {
            if (item is not PermanentItem permanent)
            {
                return;
            }

            var had = list.Contains(permanent);
            list.Set(permanent, App.ItemModel?.Get(item.Id) == item && Shows(permanent));
            if (relayout && had && list.Contains(permanent))
            {
                ItemRows.Relayout(Node);
            }
        }

        void Follow(PermanentItem item)
        {
            if (!purchases.IsPurchased(item) && !followed.ContainsKey(item))
            {
                Action<Item> changed = _ => Test(item, relayout: true);
                item.onSetValues += changed;
                followed[item] = changed;
            }
        }

        void Unfollow(Item item)
        {
            if (item is PermanentItem permanent && followed.Remove(permanent, out var changed))
            {
                permanent.onSetValues -= changed;
            }
        }

        subscriptions.OnRelease(() =>
        {
            foreach (var (item, changed) in followed)
            {
                item.onSetValues -= changed;
            }

            followed.Clear();
        });
        if (App.ItemModel is { } store)
        {
            subscriptions.Listen<Item>(h => store.onAddElement += h, h => store.onAddElement -= h, item =>
            {
                if (item is PermanentItem permanent)
                {
                    Follow(permanent);
                    Test(permanent, relayout: false);
                }
            });
            subscriptions.Listen<Item>(h => store.onRemoveElement += h, h => store.onRemoveElement -= h, item =>
            {
                Unfollow(item);
                Test(item, relayout: false);
            });
        }

        subscriptions.Listen<Item, string?>(h => purchases.onPurchaseItem += h, h => purchases.onPurchaseItem -= h, (item, _) =>
        {
            Unfollow(item);
            Test(item, relayout: false);
        });
        subscriptions.Listen<Item>(h => favorites.onAddFavoriteItem += h, h => favorites.onAddFavoriteItem -= h, item => Test(item, relayout: false));
        subscriptions.Listen<Item>(h => favorites.onRemoveFavoriteItem += h, h => favorites.onRemoveFavoriteItem -= h, item => Test(item, relayout: false));

        foreach (var item in App.ItemModel?.Get<PermanentItem>().ToList() ?? [])
        {
            Follow(item);
            Test(item, relayout: false);
        }
    }
}
