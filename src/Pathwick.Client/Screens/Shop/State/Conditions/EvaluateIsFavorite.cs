/*
 * Asks the user's favourites about the item's id at binding and again on each add or remove event
 * that concerns this item.
 */
using Pathwick.Client.Screens.Shop.Items;
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;
using Tovek.Games.Data.Items;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.ItemFavorites;

namespace Pathwick.Client.Screens.Shop.State.Conditions;

/// <summary>True while the user has marked the item as a favourite.</summary>
public sealed class EvaluateIsFavorite : UIItem<Item>, IConditionEvaluator
{
    protected override void Bind(Item item, Subscriptions subscriptions)
    {
        var favorites = App.RequiredUser.Require<UserItemFavorites>();
        void Changed(Item changed)
        {
            // The events belong to the user's whole list, so a change to another item is skipped;
            // the item itself is compared here, its id serves only for the lookup.
            if (changed == item)
            {
                Evaluate();
            }
        }

        void Evaluate() => Evaluation.Set(favorites.IsFavorite(item.Id));
        subscriptions.Listen<Item>(h => favorites.onAddFavoriteItem += h, h => favorites.onAddFavoriteItem -= h, Changed);
        subscriptions.Listen<Item>(h => favorites.onRemoveFavoriteItem += h, h => favorites.onRemoveFavoriteItem -= h, Changed);
        Evaluate();
    }
}
