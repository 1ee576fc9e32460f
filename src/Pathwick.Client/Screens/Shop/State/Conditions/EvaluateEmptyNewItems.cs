/*
 * Keeps the ids of new items that pass the kind and state filters, and is true when that set is
 * empty. Binding fills the set from the item model; after that, added items join it, and removed
 * or focused ones leave it.
 */
using System.Collections.Generic;
using System.Linq;
using Pathwick.Client.Screens.Shop.Items;
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;
using Tovek.Games.Data.Items;
using static Pathwick.Client.Screens.Shop.Items.UILabelNewItems;

namespace Pathwick.Client.Screens.Shop.State.Conditions;

/// <summary>True while no new item of some kinds and states is left for the user to look at.</summary>
public sealed class EvaluateEmptyNewItems(ItemTypes itemTypes = ItemTypes.All, ItemStates itemStates = ItemStates.Purchasable) : Condition
{
    /// <summary>
    /// A set of ids, so adding an item twice or removing an absent one does no harm.
    /// </summary>
    private readonly HashSet<int> newItems = [];

    protected override void Bind(Subscriptions subscriptions)
    {
        var shop = App.Controls.Main.Shop;
        void Evaluate() => Evaluation.Set(newItems.Count == 0);
        bool Passes(Item item) => UILabelNewItems.Passes(item, itemTypes, itemStates);

        // Clears the ids at release, so that a later binding starts from nothing.
        subscriptions.OnRelease(newItems.Clear);
        subscriptions.Listen(h => shop.onSetFocusedItem += h, h => shop.onSetFocusedItem -= h, () =>
        {
            // Opening an item counts as looking at it: with two new items, opening one leaves one
            // and the value false, opening the other makes it true. Closing the detail gives null
            // and changes nothing.
            if (shop.FocusedItem is { } focused && Passes(focused))
            {
                newItems.Remove(focused.Id);
                Evaluate();
            }
        });
        // Without an item model the set stays empty and the condition is true.
        if (App.ItemModel is { } items)
        {
            subscriptions.Listen<Item>(h => items.onAddElement += h, h => items.onAddElement -= h, item =>
            {
                if (Passes(item))
                {
                    // Newness is asked when an item enters, here or in the first fill, and not
                    // again later.
                    if (IsNew(item))
                    {
                        newItems.Add(item.Id);
                    }

                    Evaluate();
                }
            });
            subscriptions.Listen<Item>(h => items.onRemoveElement += h, h => items.onRemoveElement -= h, item =>
            {
                if (Passes(item))
                {
                    newItems.Remove(item.Id);
                    Evaluate();
                }
            });
            newItems.UnionWith(items.Elements.Where(item => Passes(item) && IsNew(item)).Select(item => item.Id));
        }

        Evaluate();
    }
}
