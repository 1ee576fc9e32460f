using Pathwick.Client.Screens.Shop.Items;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;
using Tovek.Games.Data.Items;

namespace Pathwick.Client.Screens.Shop.State.Conditions;

/// <summary>True while the item has a file of one kind, such as a preview.</summary>
public sealed class EvaluateItemHasFile(ItemFileType fileType = ItemFileType.Config) : UIItem, IConditionEvaluator
{
    protected override void Bind(Item item, Subscriptions subscriptions) =>
        subscriptions.Follow<Item>(h => item.onSetValues += h, h => item.onSetValues -= h, () => Evaluation.Set(item.GetFile(fileType) is not null));
}
