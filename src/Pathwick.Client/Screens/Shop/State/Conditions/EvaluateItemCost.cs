/*
 * Checks the price whenever the item announces new values. Both parts must hold: an item priced in
 * gold is false for any other currency, and one whose charge is 0 is false even for gold.
 */
using Pathwick.Client.Screens.Shop.Items;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;
using Tovek.Games.Data.Items;
using Tovek.Games.Data;

namespace Pathwick.Client.Screens.Shop.State.Conditions;

/// <summary>True while the item costs something in one currency, after its discount.</summary>
public sealed class EvaluateItemCost(CurrencyType type = CurrencyType.Gold) : UIItem, IConditionEvaluator
{
    protected override void Bind(Item item, Subscriptions subscriptions) =>
        subscriptions.Follow<Item>(h => item.onSetValues += h, h => item.onSetValues -= h, () =>
        {
            Evaluation.Set(item.Cost.Type == type && Charges.Of(item) > 0);
        });
}
