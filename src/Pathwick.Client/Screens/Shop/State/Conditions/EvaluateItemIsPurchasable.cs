/*
 * Compares the user's balance in the item's currency with the charge for the item, and does so
 * again when that balance or the item's values change.
 */
using Pathwick.Client.Screens.Shop.Items;
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;
using Tovek.Games.Data.Items;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.Currencies;

namespace Pathwick.Client.Screens.Shop.State.Conditions;

/// <summary>True while the user's balance covers the item's price; always for a currency pack, which the store sells.</summary>
public sealed class EvaluateItemIsPurchasable : UIItem, IConditionEvaluator
{
    protected override void Bind(Item item, Subscriptions subscriptions)
    {
        var currencies = App.RequiredUser.Require<UserCurrencies>();
        var balance = currencies[item.Cost.Type];
        // A balance equal to the charge is enough: 100 covers a charge of 100, 99 does not. A
        // product is true whatever the balance, as the first test already decides it.
        void Evaluate() => Evaluation.Set(item is IProduct || currencies[item.Cost.Type].Value >= Charges.Of(item));
        subscriptions.Listen(h => balance.onSetValue += h, h => balance.onSetValue -= h, Evaluate);
        subscriptions.Follow<Item>(h => item.onSetValues += h, h => item.onSetValues -= h, Evaluate);
    }
}
