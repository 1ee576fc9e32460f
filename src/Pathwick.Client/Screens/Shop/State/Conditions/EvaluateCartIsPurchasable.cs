/*
 * Compares the cart's total in each currency with the user's balance in it. Cart changes and
 * changes to an item in it rebuild the inner subscriptions and then evaluate; a balance change
 * just evaluates. The inner set is replaced as a whole, while the outer one lasts as long as the
 * binding.
 */
using System.Collections.Generic;
using System.Linq;
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;
using Tovek.Games.Data;
using Tovek.Games.Data.Items;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.Currencies;

namespace Pathwick.Client.Screens.Shop.State.Conditions;

/// <summary>True while the balances pay for the whole cart, each currency covering the sum of its own prices.</summary>
public sealed class EvaluateCartIsPurchasable : Condition
{
    protected override void Bind(Subscriptions subscriptions)
    {
        var shop = App.Controls.Main.Shop;
        var currencies = App.RequiredUser.Require<UserCurrencies>();
        void Evaluate()
        {
            var sums = new Dictionary<CurrencyType, long>();
            foreach (var item in shop.CartItems)
            {
                // Each charge is truncated before it is added: costs of 100 and 50 in one
                // currency, the first with a discount of 0.25, sum to 75 + 50 = 125.
                sums[item.Cost.Type] = sums.GetValueOrDefault(item.Cost.Type) + Charges.Of(item);
            }

            // A balance equal to the sum is enough, and an empty cart gives true, as there is no
            // sum to fail.
            Evaluation.Set(sums.All(sum => currencies[sum.Key].Value >= sum.Value));
        }

        // A change of an item in the cart may change its currency, so the followed balances are laid again on every change.
        Subscriptions? followed = null;
        void Follow()
        {
            // Drops the former listeners first, or items that left the cart would still trigger
            // refreshes and the rest would be heard twice.
            followed?.Dispose();
            var current = followed = new Subscriptions();
            foreach (var item in shop.CartItems)
            {
                current.Listen<Item>(h => item.onSetValues += h, h => item.onSetValues -= h, _ => Refresh());
            }

            // Distinct gives one listener per currency, however many items share it.
            foreach (var type in shop.CartItems.Select(item => item.Cost.Type).Distinct())
            {
                var balance = currencies[type];
                current.Listen(h => balance.onSetValue += h, h => balance.onSetValue -= h, Evaluate);
            }
        }

        void Refresh()
        {
            Follow();
            Evaluate();
        }

        // Reads the variable at release, so it disposes the latest set and not the first.
        subscriptions.OnRelease(() => followed?.Dispose());
        subscriptions.Listen<PermanentItem>(h => shop.onAddItemToCart += h, h => shop.onAddItemToCart -= h, _ => Refresh());
        subscriptions.Listen<PermanentItem>(h => shop.onRemoveItemFromCart += h, h => shop.onRemoveItemFromCart -= h, _ => Refresh());
        Refresh();
    }
}
