/*
 * Keeps a row for each consumable item in the store whose winnings match the chosen kind. Bind
 * listens to the store first, then passes the items already there through the same local Add that
 * later arrivals take. The row list and the table of handlers live as long as one binding, and
 * releasing it detaches the handlers from their items. Without a store there are no rows.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Tovek.Engine.Scenes;
using Tovek.Games.Data;
using Tovek.Games.Data.Items;

namespace Pathwick.Client.Screens.Shop.Items.Lists;

/// <summary>The strip of consumable items of one kind, chosen by what they give; currency packs are among them.</summary>
/// <param name="itemTemplate">Builds one unbound row.</param>
public sealed class UIParentConsumableItems(Func<SceneObject> itemTemplate, UIParentConsumableItems.ConsumableType consumableType = UIParentConsumableItems.ConsumableType.All)
    : BoundBehaviour
{
    private RowList<ConsumableItem>? rows;

    public enum ConsumableType
    {
        All,
        Gems,
        Coins,
        Other,
    }

    public IReadOnlyList<ConsumableItem> Items => rows?.Elements ?? [];

    protected override BindingSpan Span => BindingSpan.FromStart;

    /// <summary>Whether an item of what it gives belongs to a kind; an item that gives nothing counts as either currency.</summary>
    public static bool IsOfKind(ConsumableItem item, ConsumableType kind)
    {
        // Winnings of value 0 are ignored: 100 gems with 0 gold is Gems, while 100 gems with 5
        // gold fails both tests and is Other. All is true of an empty set, so an item without
        // winnings is never Other.
        bool Only(CurrencyType type) => item.Winnings.Values.All(winning => winning.Type == type || winning.Value == 0);
        return kind switch
        {
            ConsumableType.Gems => Only(CurrencyType.Gem),
            ConsumableType.Coins => Only(CurrencyType.Gold),
            ConsumableType.Other => !Only(CurrencyType.Gem) && !Only(CurrencyType.Gold),
            _ => true,
        };
    }

    protected override void Bind(Subscriptions subscriptions)
    {
        var list = rows = subscriptions.Own(ItemRows.For<ConsumableItem>(Node, itemTemplate));
        var followed = new Dictionary<ConsumableItem, Action<Item>>(ReferenceEqualityComparer.Instance);

        void Add(ConsumableItem item)
        {
            // An item already listed must stop here: a second handler would replace the first in
            // followed, and the first could then no longer be detached.
            if (IsOfKind(item, consumableType) && !list.Contains(item))
            {
                list.Add(item);
                // The delegate is stored because only the same instance can be taken off the event
                // again.
                Action<Item> changed = _ => ItemRows.Relayout(Node);
                item.onSetValues += changed;
                followed[item] = changed;
            }
        }

        void Remove(ConsumableItem item)
        {
            if (followed.Remove(item, out var changed))
            {
                item.onSetValues -= changed;
            }

            list.Remove(item);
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
                if (item is ConsumableItem consumable)
                {
                    Add(consumable);
                }
            });
            subscriptions.Listen<Item>(h => store.onRemoveElement += h, h => store.onRemoveElement -= h, item =>
            {
                if (item is ConsumableItem consumable)
                {
                    Remove(consumable);
                }
            });
            // Runs after the listeners are attached, over a copy of the store's items.
            foreach (var item in store.Get<ConsumableItem>().ToList())
            {
                Add(item);
            }
        }
    }
}
