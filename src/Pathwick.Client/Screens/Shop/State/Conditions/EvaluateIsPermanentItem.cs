using Pathwick.Client.Screens.Shop.Items;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;
using Tovek.Games.Data.Items;

namespace Pathwick.Client.Screens.Shop.State.Conditions;

/// <summary>True when the item is bought once and kept, not used up.</summary>
public sealed class EvaluateIsPermanentItem : UIItem, IConditionEvaluator
{
    protected override void Bind(Item item, Subscriptions subscriptions) => Evaluation.Set(item is PermanentItem);
}
