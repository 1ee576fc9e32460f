using Pathwick.Client.Shell;
using Tovek.Engine.Input;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.Screens.Lobby.State;

/// <summary>Switches the search screen between its filters and the games found.</summary>
public sealed class SetSearchSection(SearchSection section) : SceneBehaviour, IClickListener
{
    public void OnClicked() => App.Controls.Main.Game.Search.FocusedSection = section;
}
