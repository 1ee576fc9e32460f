/*
 * Copies the shop's ItemFiltersVisible flag into the evaluation each time its setter announces it,
 * which it does even when the value has not changed.
 */
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;

namespace Pathwick.Client.Screens.Shop.State.Conditions;

/// <summary>True while the bar of item filters is shown.</summary>
public sealed class EvaluateItemFiltersVisible : Condition
{
    protected override void Bind(Subscriptions subscriptions)
    {
        var shop = App.Controls.Main.Shop;
        subscriptions.Follow(h => shop.onSetItemFiltersVisible += h, h => shop.onSetItemFiltersVisible -= h, () => Evaluation.Set(shop.ItemFiltersVisible));
    }
}
