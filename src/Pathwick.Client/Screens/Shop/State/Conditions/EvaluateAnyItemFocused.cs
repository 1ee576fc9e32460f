/*
 * Follows the shop's focused item and turns its presence into the condition's value.
 */
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;

namespace Pathwick.Client.Screens.Shop.State.Conditions;

/// <summary>True while an item is open in detail.</summary>
public sealed class EvaluateAnyItemFocused : Condition
{
    protected override void Bind(Subscriptions subscriptions)
    {
        var shop = App.Controls.Main.Shop;
        // Reads the shop afresh each time, so moving from one item to another keeps the value
        // true.
        subscriptions.Follow(h => shop.onSetFocusedItem += h, h => shop.onSetFocusedItem -= h, () => Evaluation.Set(shop.FocusedItem is not null));
    }
}
