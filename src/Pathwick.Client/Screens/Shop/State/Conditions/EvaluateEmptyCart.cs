/*
 * Recomputes from the cart's count whenever an item is added or removed, so no tally of its own
 * can drift.
 */
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;
using Tovek.Games.Data.Items;

namespace Pathwick.Client.Screens.Shop.State.Conditions;

/// <summary>True while the cart is empty.</summary>
public sealed class EvaluateEmptyCart : Condition
{
    protected override void Bind(Subscriptions subscriptions)
    {
        var shop = App.Controls.Main.Shop;
        void Evaluate() => Evaluation.Set(shop.CartItems.Count == 0);
        subscriptions.Listen<PermanentItem>(h => shop.onAddItemToCart += h, h => shop.onAddItemToCart -= h, _ => Evaluate());
        subscriptions.Listen<PermanentItem>(h => shop.onRemoveItemFromCart += h, h => shop.onRemoveItemFromCart -= h, _ => Evaluate());
        // Sets the value for the cart as it stands, before any event comes.
        Evaluate();
    }
}
