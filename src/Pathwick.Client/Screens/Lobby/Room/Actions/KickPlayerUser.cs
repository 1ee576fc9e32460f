using Pathwick.Client.Screens.Social.Users;
using Pathwick.Client.Shell;
using Tovek.Engine.Input;
using Tovek.Games.Actions.GlobalActions.GameUserOutActions;
using Tovek.Games.Data.Users.Games;

namespace Pathwick.Client.Screens.Lobby.Room.Actions;

/// <summary>Asks to remove its user from the game that the user is in.</summary>
/// <remarks>A user who has just left or been kicked is in no game any more, and nothing is sent.</remarks>
public sealed class KickPlayerUser : UIUser, IClickListener
{
    public void OnClicked()
    {
        if (User?.Get<UserGame>()?.Game is { } game)
        {
            var client = App.RequiredClient;
            client.RequestAction(new LeaveGameAction(client.ClientId, User.Id, game.Id));
        }
    }
}
