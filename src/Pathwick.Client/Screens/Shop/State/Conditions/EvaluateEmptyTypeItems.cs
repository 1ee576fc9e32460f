using Pathwick.Client.Screens.Shop.Items.Lists;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;

namespace Pathwick.Client.Screens.Shop.State.Conditions;

/// <summary>True while a grid of one item type has settled on no item under the focused filter.</summary>
public sealed class EvaluateEmptyTypeItems(UIParentTypeItems grid) : Condition
{
    protected override void Bind(Subscriptions subscriptions) =>
        subscriptions.Follow(h => grid.onSetEmpty += h, h => grid.onSetEmpty -= h, () => Evaluation.Set(grid.IsEmpty));
}
