/*
 * Keeps a list of the ids of new items that pass the type and state filters, and writes its length
 * on the label. Bind fills the list from the item model, then the model's add and remove events
 * and the shop's focus event change it while bound. An item must pass both filters to touch the
 * list or the label. Without an item model the list stays empty and the label shows 0.
 */
using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using Pathwick.Client.Screens.Shop.State;
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Tovek.Engine.Text;
using Tovek.Games.Data.Items;
using Tovek.Games.Data.Users.ItemPurchases;

namespace Pathwick.Client.Screens.Shop.Items;

/// <summary>Counts the new items of some kinds and states: those that the user has not looked at closely yet.</summary>
public sealed class UILabelNewItems(UILabelNewItems.ItemTypes itemTypes = UILabelNewItems.ItemTypes.All,
    UILabelNewItems.ItemStates itemStates = UILabelNewItems.ItemStates.Purchasable) : BoundBehaviour
{
    /// <summary>
    /// Holds ids rather than items, so an entry can be removed through any object that carries the
    /// same id.
    /// </summary>
    private readonly List<int> newItems = [];

    public enum ItemTypes
    {
        All,
        Consumables,
        Avatars,
        Aspects,
    }

    public enum ItemStates
    {
        All,
        Purchasable,
        Incoming,
    }

    /// <summary>The ids of the new items counted.</summary>
    public IReadOnlyList<int> NewItems => newItems;

    protected override BindingSpan Span => BindingSpan.FromStart;

    protected override void Bind(Subscriptions subscriptions)
    {
        var shop = App.Controls.Main.Shop;
        var label = Node.Require<Label>();
        void Show() => label.Text = newItems.Count.ToString(CultureInfo.InvariantCulture);

        subscriptions.Listen(h => shop.onSetFocusedItem += h, h => shop.onSetFocusedItem -= h, () =>
        {
            // Focusing an item takes it off the count without asking IsNew; removing an id that is
            // not in the list does nothing.
            if (shop.FocusedItem is { } focused && Passes(focused))
            {
                newItems.Remove(focused.Id);
                Show();
            }
        });

        // The list outlives a binding, so ids left from an earlier Bind would be counted twice
        // once the model's items are added below.
        newItems.Clear();
        if (App.ItemModel is { } items)
        {
            subscriptions.Listen<Item>(h => items.onAddElement += h, h => items.onAddElement -= h, item =>
            {
                if (Passes(item))
                {
                    if (IsNew(item))
                    {
                        newItems.Add(item.Id);
                    }

                    Show();
                }
            });
            subscriptions.Listen<Item>(h => items.onRemoveElement += h, h => items.onRemoveElement -= h, item =>
            {
                if (Passes(item))
                {
                    if (IsNew(item))
                    {
                        newItems.Remove(item.Id);
                    }

                    Show();
                }
            });
            newItems.AddRange(from item in items.Elements where Passes(item) && IsNew(item) select item.Id);
        }

        Show();
    }

    /// <summary>
    /// While there is no ManagerOldItems instance, no item is new and the count stays 0.
    /// </summary>
    internal static bool IsNew(Item item) => ManagerOldItems.Instance?.IsNew(item) == true;

    /// <summary>Whether an item is of the kinds and states counted, whether new or not.</summary>
    internal static bool Passes(Item item, ItemTypes itemTypes, ItemStates itemStates) => IsOfType(item, itemTypes) && IsOfState(item, itemStates);

    private bool Passes(Item item) => Passes(item, itemTypes, itemStates);

    /// <summary>
    /// Consumables are told by their class, avatars and aspects by looking the item's type name up
    /// in the shop's lists.
    /// </summary>
    private static bool IsOfType(Item item, ItemTypes itemTypes) => itemTypes switch
    {
        ItemTypes.Consumables => item is ConsumableItem,
        ItemTypes.Avatars => ControlsShop.FocusableAvatarTypes.Contains(item.Type),
        ItemTypes.Aspects => ControlsShop.FocusableAspectTypes.Contains(item.Type),
        _ => true,
    };

    /// <summary>
    /// A purchase outweighs the item's own state: a purchased item in state Visible passes as
    /// Purchasable and not as Incoming. The purchase test applies to both visible states, as the
    /// pattern's "or" binds tighter than "&amp;&amp;". Without a user or purchase data, items count
    /// as not purchased.
    /// </summary>
    private static bool IsOfState(Item item, ItemStates itemStates)
    {
        var purchased = App.User?.Get<UserItemPurchases>()?.IsPurchased(item.Id) == true;
        return itemStates switch
        {
            ItemStates.Purchasable => item.State is ItemState.Purchasable or ItemState.TemporalPurchasable || purchased,
            ItemStates.Incoming => item.State is ItemState.Visible or ItemState.TemporalVisible && !purchased,
            _ => true,
        };
    }
}
