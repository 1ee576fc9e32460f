/*
 * Reads the item's Discount again whenever the item announces new values, so a discount of 0 gives
 * false and a later change to 20 turns the condition true.
 */
using Pathwick.Client.Screens.Shop.Items;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;
using Tovek.Games.Data.Items;

namespace Pathwick.Client.Screens.Shop.State.Conditions;

/// <summary>True while the item is sold at a discount.</summary>
public sealed class EvaluateIsDiscounted : UIItem, IConditionEvaluator
{
    protected override void Bind(Item item, Subscriptions subscriptions) =>
        subscriptions.Follow<Item>(h => item.onSetValues += h, h => item.onSetValues -= h, () => Evaluation.Set(item.Discount > 0));
}
