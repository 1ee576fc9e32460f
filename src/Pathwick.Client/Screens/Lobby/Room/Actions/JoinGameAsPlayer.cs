using Pathwick.Client.Screens.Lobby.Teams;
using Pathwick.Client.Shell;
using Tovek.Engine.Input;
using Tovek.Games.Actions.GlobalActions.GameUserInActions;
using Tovek.Games.Data.Users.Games;

namespace Pathwick.Client.Screens.Lobby.Room.Actions;

/// <summary>Asks to take a seat in its team, for a user who is in no game yet.</summary>
public sealed class JoinGameAsPlayer : UITeam, IClickListener
{
    public void OnClicked()
    {
        if (Game is { } game && Team is { } team && App.User?.Get<UserGame>() is { Game: null })
        {
            var client = App.RequiredClient;
            client.RequestAction(new AddPlayerAction(client.ClientId, game.Id, team.Id));
        }
    }
}
