/*
 * Turns a click into a request to add or remove a favourite, chosen by whether the user's
 * favourites hold the item at that moment.
 */
using Pathwick.Client.Screens.Shop.Items;
using Pathwick.Client.Shell;
using Tovek.Engine.Input;
using Tovek.Games.Actions.GlobalActions.ItemPrivateActions;
using Tovek.Games.Data.Items;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.ItemFavorites;

namespace Pathwick.Client.Screens.Shop.State.Commands;

/// <summary>Marks its item as a favourite when clicked, or takes the mark away.</summary>
public sealed class ToggleFavoriteItem : UIItem<PermanentItem>, IClickListener
{
    public void OnClicked()
    {
        if (CastedItem is not { } item)
        {
            return;
        }

        var client = App.RequiredClient;
        // Nothing is marked locally here, so a second click before the favourites change sends the
        // same request again.
        client.RequestAction(App.RequiredUser.Require<UserItemFavorites>().IsFavorite(item)
            ? new RemoveFavoriteItemAction(client.ClientId, item.Id)
            : new AddFavoriteItemAction(client.ClientId, item.Id));
    }
}
