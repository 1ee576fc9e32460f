using System;
using System.Collections.Generic;
using System.Linq;
using Pathwick.Client.Screens.Shop.State;
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Tovek.Engine.Scenes;
using Tovek.Engine.Timing;
using Tovek.Games.Data.Items;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.ItemFavorites;
using Tovek.Games.Data.Users.ItemPurchases;

namespace Pathwick.Client.Screens.Shop.Items.Lists;

/// <summary>
/// The grid of one item type under the focused filter, in the shop's order. It fills one row per frame while shown, and keeps its
/// rows while hidden; each showing tests them against the filter again.
/// </summary>
/// <param name="itemTemplate">Builds one unbound row.</param>
public sealed class UIParentTypeItems(Func<SceneObject> itemTemplate, string type = "") : UIItemType(type)
{
    private readonly FollowedItems followed = new();
    private RowList<Item>? rows;

    // The fills under way; a change of filter starts one while the last may still run.
    private int fills;

    /// <summary>Raised when <see cref="IsEmpty"/> changes.</summary>
    public event Action? onSetEmpty;

    public IReadOnlyList<Item> Items => rows?.Elements ?? [];

    /// <summary>Whether the grid has settled on no row: no fill is under way that may still bring one.</summary>
    public bool IsEmpty { get; private set; }

    public override string Type
    {
        get => base.Type;
        set
        {
            // A new type, even the same one, starts again from an empty grid.
            rows?.Clear();
            base.Type = value;
        }
    }

    protected override BindingSpan Span => BindingSpan.WhileEnabled;

    /// <summary>Whether an item passes the focused filter.</summary>
    public static bool PassesFilter(Item item)
    {
        var user = App.RequiredUser;
        return App.Controls.Main.Shop.FocusedItemFilter switch
        {
            ItemFilter.All => true,
            ItemFilter.Favorites => user.Require<UserItemFavorites>().IsFavorite(item),
            ItemFilter.Bought => item is PermanentItem permanent && user.Require<UserItemPurchases>().IsPurchased(permanent),
            ItemFilter.Discounted => item.Discount > 0,
            ItemFilter.New => UILabelNewItems.IsNew(item),
            ItemFilter.Limited => item.State == ItemState.TemporalPurchasable,
            _ => false,
        };
    }

    protected override void OnCreated()
    {
        rows = ItemRows.For<Item>(Node, itemTemplate);
        base.OnCreated();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        rows?.Dispose();
    }

    protected override void Bind(string type, Subscriptions subscriptions)
    {
        var list = rows!;
        var shop = App.Controls.Main.Shop;
        var user = App.RequiredUser;
        var purchases = user.Require<UserItemPurchases>();
        var favorites = user.Require<UserItemFavorites>();

        bool Fits(Item item) => item.Type == type && (item.State != ItemState.Disabled || (item is PermanentItem permanent && purchases.IsPurchased(permanent)));

        void Add(Item item)
        {
            if (!list.Contains(item))
            {
                list.Add(item);
                Follow(item);
                Settle();
            }
        }

        void Remove(Item item)
        {
            followed.Unfollow(item);
            list.Remove(item);
        }

        void Follow(Item item)
        {
            followed.Follow(item, () =>
            {
                if (PassesFilter(item))
                {
                    ItemRows.Relayout(Node);
                }
                else
                {
                    Remove(item);
                    Settle();
                }
            });
        }

        void Retest(Item item, bool relayout)
        {
            if (item.Type != type)
            {
                return;
            }

            if (PassesFilter(item) && Fits(item))
            {
                Add(item);
            }
            else
            {
                Remove(item);
            }

            Settle();
            if (relayout)
            {
                ItemRows.Relayout(Node);
            }
        }

        IEnumerable<Wait> Fill()
        {
            fills++;
            var snapshot = App.ItemModel?.Elements.Where(item => item.Type == type).ToList() ?? [];
            snapshot.Sort(ControlsShop.Compare);
            foreach (var item in snapshot)
            {
                // An item that left the store while the fill went on is not made a row.
                if (App.ItemModel?.Get(item.Id) == item && !list.Contains(item) && Fits(item) && PassesFilter(item))
                {
                    Add(item);
                    yield return Wait.Frame;
                }
            }

            fills--;
            Settle();
        }

        subscriptions.OnRelease(() =>
        {
            StopRoutines();
            fills = 0;
            followed.Clear();
        });
        subscriptions.Listen(h => shop.onSetFocusedItemFilter += h, h => shop.onSetFocusedItemFilter -= h, () =>
        {
            foreach (var item in list.Elements.Where(item => !PassesFilter(item)))
            {
                Remove(item);
            }

            Run(Fill());
        });
        subscriptions.Listen(h => shop.onSetFocusedItem += h, h => shop.onSetFocusedItem -= h, () =>
        {
            if (shop.FocusedItem is { } focused)
            {
                Retest(focused, relayout: false);
            }
        });
        if (App.ItemModel is { } store)
        {
            subscriptions.Listen<Item>(h => store.onAddElement += h, h => store.onAddElement -= h, item =>
            {
                if (Fits(item) && PassesFilter(item))
                {
                    Add(item);
                }
            });
            subscriptions.Listen<Item>(h => store.onRemoveElement += h, h => store.onRemoveElement -= h, item =>
            {
                Remove(item);
                Settle();
            });
        }

        subscriptions.Listen<Item, string?>(h => purchases.onPurchaseItem += h, h => purchases.onPurchaseItem -= h, (item, _) => Retest(item, relayout: true));
        subscriptions.Listen<Item>(h => favorites.onAddFavoriteItem += h, h => favorites.onAddFavoriteItem -= h, item => Retest(item, relayout: false));
        subscriptions.Listen<Item>(h => favorites.onRemoveFavoriteItem += h, h => favorites.onRemoveFavoriteItem -= h, item => Retest(item, relayout: false));

        foreach (var item in list.Elements)
        {
            if (PassesFilter(item))
            {
                Follow(item);
            }
            else
            {
                list.Remove(item);
            }
        }

        Run(Fill());
    }

    // The callers of Remove settle, not Remove: a change of filter drops the rows that fail it before its fill looks for others, and
    // the grid is not empty in between.
    private void Settle()
    {
        var empty = fills == 0 && rows is { Count: 0 };
        if (IsEmpty != empty)
        {
            IsEmpty = empty;
            onSetEmpty?.Invoke();
        }
    }
}
