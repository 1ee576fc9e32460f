/*
 * Mirrors whether the item is among the shop's tried-on items, asked at binding and again after
 * each try-on or its withdrawal.
 */
using Pathwick.Client.Screens.Shop.Items;
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;
using Tovek.Games.Data.Items;

namespace Pathwick.Client.Screens.Shop.State.Conditions;

/// <summary>True while the item is tried on.</summary>
public sealed class EvaluateIsPreselected : UIItem<PermanentItem>, IConditionEvaluator
{
    protected override void Bind(Item item, Subscriptions subscriptions)
    {
        var shop = App.Controls.Main.Shop;
        void Evaluate() => Evaluation.Set(shop.IsPreselected((PermanentItem)item));
        // Events for other items are let through as well; they only repeat the lookup, which
        // answers for the bound item alone.
        subscriptions.Listen<PermanentItem>(h => shop.onPreselectItem += h, h => shop.onPreselectItem -= h, _ => Evaluate());
        subscriptions.Listen<PermanentItem>(h => shop.onUnpreselectItem += h, h => shop.onUnpreselectItem -= h, _ => Evaluate());
        Evaluate();
    }
}
