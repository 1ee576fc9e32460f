/*
 * Mirrors whether the shop's cart holds the item, asked at binding and again when the cart
 * announces this item as added or removed.
 */
using Pathwick.Client.Screens.Shop.Items;
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;
using Tovek.Games.Data.Items;

namespace Pathwick.Client.Screens.Shop.State.Conditions;

/// <summary>True while the item is in the cart.</summary>
public sealed class EvaluateIsInCart : UIItem<PermanentItem>, IConditionEvaluator
{
    protected override void Bind(Item item, Subscriptions subscriptions)
    {
        var shop = App.Controls.Main.Shop;
        var permanent = (PermanentItem)item;
        void Changed(PermanentItem changed)
        {
            if (changed == item)
            {
                // One handler serves both events because it asks the cart instead of going by
                // which event fired; the shop changes the cart before raising either, so the
                // answer is already the new one.
                Evaluation.Set(shop.IsInCart(permanent));
            }
        }

        subscriptions.Listen<PermanentItem>(h => shop.onAddItemToCart += h, h => shop.onAddItemToCart -= h, Changed);
        subscriptions.Listen<PermanentItem>(h => shop.onRemoveItemFromCart += h, h => shop.onRemoveItemFromCart -= h, Changed);
        Evaluation.Set(shop.IsInCart(permanent));
    }
}
