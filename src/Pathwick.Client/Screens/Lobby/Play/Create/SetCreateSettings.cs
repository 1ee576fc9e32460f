using Pathwick.Client.Screens.Lobby.Settings;
using Pathwick.Client.Shell;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.Screens.Lobby.Play.Create;

/// <summary>Binds the setting widgets of the creation screen, once when it starts, to the settings of the game to be made.</summary>
/// <remarks>Only the widgets that are shown then are bound, so every selector must be shown when the screen first opens.</remarks>
public sealed class SetCreateSettings : SceneBehaviour
{
    protected override void OnStarted()
    {
        var settings = App.Controls.Main.Game.Create.Settings;
        foreach (var widget in Node.FindAllBelow<UIGameSettings>(includeInactive: false))
        {
            widget.Settings = settings;
        }
    }
}
