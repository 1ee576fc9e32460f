using Pathwick.Client.Screens.Shop.Items;
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;
using Tovek.Games.Data.Items;

namespace Pathwick.Client.Screens.Shop.State.Conditions;

/// <summary>True while the user has not yet opened the item in detail.</summary>
public sealed class EvaluateIsNewItem : UIItem<Item>, IConditionEvaluator
{
    protected override void Bind(Item item, Subscriptions subscriptions)
    {
        var shop = App.Controls.Main.Shop;
        subscriptions.Follow(h => shop.onSetFocusedItem += h, h => shop.onSetFocusedItem -= h, () => Evaluation.Set(UILabelNewItems.IsNew(item)));
    }
}
