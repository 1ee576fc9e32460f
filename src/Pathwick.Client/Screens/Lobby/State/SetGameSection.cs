using Pathwick.Client.Shell;
using Tovek.Engine.Input;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.Screens.Lobby.State;

/// <summary>Focuses a section of the game side of the main screen.</summary>
public sealed class SetGameSection(GameSection section) : SceneBehaviour, IClickListener
{
    public void OnClicked() => App.Controls.Main.Game.FocusedSection = section;
}
