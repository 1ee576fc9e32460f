using Pathwick.Client.Shell;
using Tovek.Engine.Input;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.Screens.Lobby.State;

/// <summary>Opens a panel of the pre-game room, from within another panel.</summary>
public sealed class ChangePregameSection(PreGameSection section) : SceneBehaviour, IClickListener
{
    public void OnClicked() => App.Controls.Main.Game.Pregame.FocusedSection = section;
}
