using Pathwick.Client.Shell;
using Tovek.Engine.Input;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.Screens.Lobby.Apps;

/// <summary>Opens or closes the list of the platform's game apps.</summary>
public sealed class SetGameAppsShown(bool shown) : SceneBehaviour, IClickListener
{
    public void OnClicked() => App.Controls.Main.Game.GameAppsShown = shown;
}
