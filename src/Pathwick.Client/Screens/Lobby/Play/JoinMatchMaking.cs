using Pathwick.Client.Shell;
using Tovek.Engine.Input;
using Tovek.Engine.Scenes;
using Tovek.Games.Actions.ServerActions.GameActions;

namespace Pathwick.Client.Screens.Lobby.Play;

/// <summary>Asks the server for a match in the focused mode; the room opens when the server seats the user.</summary>
public sealed class JoinMatchMaking : SceneBehaviour, IClickListener
{
    public void OnClicked() => App.RequiredClient.RequestAction(new JoinMatchMakingAction(App.Controls.Main.Game.Play.FocusedMode));
}
