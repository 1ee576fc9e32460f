using System;
using System.Collections.Generic;
using System.Linq;
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Tovek.Engine.Scenes;
using Tovek.Games.Data;
using Tovek.Games.Data.Items;

namespace Pathwick.Client.Screens.Shop.Items.Lists;

/// <summary>One row per currency that the cart costs, with the sum of its prices; shown again, it catches up with the cart.</summary>
/// <param name="costTemplate">Builds one unbound total row.</param>
public sealed class UIParentCartCurrencies(Func<SceneObject> costTemplate) : BoundBehaviour
{
    private readonly Dictionary<CurrencyType, Currency> currencies = [];
    private RowList<CurrencyType>? costs;

    /// <summary>The total shown for each currency that has a row.</summary>
    public IReadOnlyDictionary<CurrencyType, Currency> Totals => currencies;

    /// <summary>The price that the cart counts for an item: no discount but one above 0 lowers it.</summary>
    public static long PriceOf(Item item) => UISetItemCost.PriceOf(item).Value;

    protected override void OnCreated()
    {
        costs = new RowList<CurrencyType>(Node, costTemplate, (row, type) => row.Hand<UICurrency>(widget => widget.Currency = currencies[type]));
        base.OnCreated();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        costs?.Dispose();
    }

    protected override void Bind(Subscriptions subscriptions)
    {
        var shop = App.Controls.Main.Shop;
        var followed = new Dictionary<PermanentItem, Action<Item>>(ReferenceEqualityComparer.Instance);

        void Follow(PermanentItem item)
        {
            // A changed cost may move the item to another currency, so every total is brought up to date.
            Action<Item> changed = _ => UpdateAll();
            item.onSetValues += changed;
            followed[item] = changed;
        }

        void Unfollow(PermanentItem item)
        {
            if (followed.Remove(item, out var changed))
            {
                item.onSetValues -= changed;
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
        subscriptions.Listen<PermanentItem>(h => shop.onAddItemToCart += h, h => shop.onAddItemToCart -= h, item =>
        {
            Follow(item);
            UpdateAll();
        });
        subscriptions.Listen<PermanentItem>(h => shop.onRemoveItemFromCart += h, h => shop.onRemoveItemFromCart -= h, item =>
        {
            Unfollow(item);
            UpdateAll();
        });
        foreach (var item in shop.CartItems)
        {
            Follow(item);
        }

        UpdateAll();
    }

    // Rows come for currencies that the cart now costs and go for those it no longer does; each total is written anew.
    private void UpdateAll()
    {
        var cart = App.Controls.Main.Shop.CartItems;
        var list = costs!;
        foreach (var type in list.Elements.Where(type => cart.All(item => item.Cost.Type != type)))
        {
            list.Remove(type);
            currencies.Remove(type);
        }

        foreach (var type in cart.Select(item => item.Cost.Type).Distinct())
        {
            if (!currencies.TryGetValue(type, out var total))
            {
                currencies[type] = total = Currency.Create(type);
                list.Add(type);
            }

            total.Value = cart.Where(item => item.Cost.Type == type).Sum(PriceOf);
        }
    }
}
