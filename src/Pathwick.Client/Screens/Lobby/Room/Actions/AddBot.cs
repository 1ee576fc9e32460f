using Pathwick.Client.Shell;
using Tovek.Engine.Input;
using Tovek.Engine.Scenes;
using Tovek.Games.Actions.ServerActions.GameActions;

namespace Pathwick.Client.Screens.Lobby.Room.Actions;

/// <summary>Asks the server to seat a computer player in the user's game, and closes the invitation panel once it has.</summary>
public sealed class AddBot : SceneBehaviour, IClickListener
{
    public void OnClicked()
    {
        if (App.Game is { } game)
        {
            App.RequiredClient.RequestAction(
                new AddBotToGameAction(game.Id),
                () => App.Controls.Main.Game.Pregame.FocusInviteFriend = false);
        }
    }
}
