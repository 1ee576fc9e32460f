/*
 * Adds a permanent item to the user's favourites, refusing consumables and duplicates.
 */
using Tovek.Games.Data.Items;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.ItemFavorites;

namespace Tovek.Games.Actions.GlobalActions.ItemPrivateActions;

/// <summary>Marks an item as a favourite.</summary>
public sealed class AddFavoriteItemAction(int clientId, int itemId) : ItemPrivateAction(clientId, itemId)
{
    private AddFavoriteItemAction()
        : this(0, 0)
    {
    }

    public override void Execute(IUser user, Item item)
    {
        item.RequirePermanent();
        var favorites = user.Require<UserItemFavorites>("favorite item");
        // AddFavorite makes the change and reports it in one call; false means the item was
        // already there, so the call is more than a check.
        Ensure.Executable(favorites.AddFavorite(item), $"Item {ItemId} is already a favorite of user {ClientId}");
    }
}
