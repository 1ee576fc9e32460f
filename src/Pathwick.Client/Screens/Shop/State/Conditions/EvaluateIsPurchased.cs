/*
 * Answers whether the user's purchases contain the item, asked at binding and again when a
 * purchase of this very item is announced.
 */
using Pathwick.Client.Screens.Shop.Items;
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;
using Tovek.Games.Data.Items;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.ItemPurchases;

namespace Pathwick.Client.Screens.Shop.State.Conditions;

/// <summary>True while the user owns the item; never for an item that is used up.</summary>
public sealed class EvaluateIsPurchased : UIItem, IConditionEvaluator
{
    protected override void Bind(Item item, Subscriptions subscriptions)
    {
        // An item that is not permanent gets its answer once here and no listener is attached,
        // since no purchase could change it. The pattern also yields the typed item that the
        // lookups below need.
        if (item is not PermanentItem permanent)
        {
            Evaluation.Set(false);
            return;
        }

        var purchases = App.RequiredUser.Require<UserItemPurchases>();
        subscriptions.Listen<Item, string?>(h => purchases.onPurchaseItem += h, h => purchases.onPurchaseItem -= h, (bought, _) =>
        {
            if (bought == item)
            {
                Evaluation.Set(purchases.IsPurchased(permanent));
            }
        });
        Evaluation.Set(purchases.IsPurchased(permanent));
    }
}
