using Pathwick.Client.Screens.Shop.Items;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;
using Tovek.Games.Data.Items;

namespace Pathwick.Client.Screens.Shop.State.Conditions;

/// <summary>True while the item is in one state, such as coming or on sale.</summary>
public sealed class EvaluateItemState(ItemState state = ItemState.Disabled) : UIItem, IConditionEvaluator
{
    protected override void Bind(Item item, Subscriptions subscriptions) =>
        subscriptions.Follow<Item>(h => item.onSetValues += h, h => item.onSetValues -= h, () => Evaluation.Set(item.State == state));
}
