using Pathwick.Client.Screens.Lobby.Settings;
using Pathwick.Client.Shell;
using Tovek.Engine.Input;

namespace Pathwick.Client.Screens.Lobby.Play;

/// <summary>Makes its mode the one that quick play asks for.</summary>
public sealed class SetGameMode : UIGameMode, IClickListener
{
    public void OnClicked() => App.Controls.Main.Game.Play.FocusedMode = Mode;
}
