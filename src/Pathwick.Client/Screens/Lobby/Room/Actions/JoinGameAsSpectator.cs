using Pathwick.Client.Screens.Lobby.Teams;
using Pathwick.Client.Shell;
using Tovek.Engine.Input;
using Tovek.Games.Actions.GlobalActions.GameUserInActions;

namespace Pathwick.Client.Screens.Lobby.Room.Actions;

/// <summary>Asks to watch its game, unless the user watches it already.</summary>
public sealed class JoinGameAsSpectator : UIGame, IClickListener
{
    public void OnClicked()
    {
        if (Game is { } game && App.User is { } user && game.CanSpectate(user))
        {
            App.RequiredClient.RequestAction(new AddSpectatorAction(user.Id, game.Id));
        }
    }
}
