/*
 * Removes a permanent item from the user's favourites, refusing consumables and items that are not
 * there.
 */
using Tovek.Games.Data.Items;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.ItemFavorites;

namespace Tovek.Games.Actions.GlobalActions.ItemPrivateActions;

/// <summary>Takes an item off the favourites.</summary>
public sealed class RemoveFavoriteItemAction(int clientId, int itemId) : ItemPrivateAction(clientId, itemId)
{
    private RemoveFavoriteItemAction()
        : this(0, 0)
    {
    }

    public override void Execute(IUser user, Item item)
    {
        item.RequirePermanent();
        var favorites = user.Require<UserItemFavorites>("favorite item");
        // RemoveFavorite does the removal itself and answers false when there was nothing to
        // remove, so it must run exactly once.
        Ensure.Executable(favorites.RemoveFavorite(item), $"Item {ItemId} is not a favorite of user {ClientId}");
    }
}
