/*
 * Passes on the shop's ItemTypesVisible flag; the shop stores the value before it raises the
 * event, so each evaluation reads the new one.
 */
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;

namespace Pathwick.Client.Screens.Shop.State.Conditions;

/// <summary>True while the bar of item types is shown.</summary>
public sealed class EvaluateItemTypesVisible : Condition
{
    protected override void Bind(Subscriptions subscriptions)
    {
        var shop = App.Controls.Main.Shop;
        subscriptions.Follow(h => shop.onSetItemTypesVisible += h, h => shop.onSetItemTypesVisible -= h, () => Evaluation.Set(shop.ItemTypesVisible));
    }
}
