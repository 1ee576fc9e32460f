using Pathwick.Client.Screens.Shop.Items;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;
using Tovek.Games.Data.Items;

namespace Pathwick.Client.Screens.Shop.State.Conditions;

/// <summary>True when the item is paid for in the device's store, such as a currency pack.</summary>
public sealed class EvaluateIsProduct : UIItem, IConditionEvaluator
{
    protected override void Bind(Item item, Subscriptions subscriptions) => Evaluation.Set(item is IProduct);
}
