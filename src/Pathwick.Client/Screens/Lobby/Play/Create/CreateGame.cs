using Pathwick.Client.Shell;
using Tovek.Engine.Input;
using Tovek.Engine.Scenes;
using Tovek.Games.Actions.ServerActions.GameActions;

namespace Pathwick.Client.Screens.Lobby.Play.Create;

/// <summary>Asks the server for a game with the chosen settings; the room opens when the game arrives with the user in it.</summary>
public sealed class CreateGame : SceneBehaviour, IClickListener
{
    public void OnClicked() => App.RequiredClient.RequestAction(new CreateGameAction(App.Controls.Main.Game.Create.Settings));
}
