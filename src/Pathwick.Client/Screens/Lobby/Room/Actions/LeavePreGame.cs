using Pathwick.Client.Shell;
using Tovek.Engine.Input;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.Screens.Lobby.Room.Actions;

/// <summary>Leaves the pre-game room, and the user's game with it.</summary>
public sealed class LeavePreGame : SceneBehaviour, IClickListener
{
    public void OnClicked() => App.Controls.Main.Game.Pregame.LeavePregame();
}
