using Pathwick.Client.Screens.Lobby.Settings;
using Pathwick.Client.Shell;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.Screens.Lobby.Play.Search;

/// <summary>Binds the setting widgets of the search screen, once when it starts, to the search's values and then to its filter list.</summary>
/// <remarks>Only the widgets that are shown then are bound, so every selector must be shown when the screen first opens.</remarks>
public sealed class SetSearchSettings : SceneBehaviour
{
    protected override void OnStarted()
    {
        var search = App.Controls.Main.Game.Search;
        foreach (var widget in Node.FindAllBelow<UIGameSettings>(includeInactive: false))
        {
            widget.Settings = search.Settings;
            widget.PropertyNames = search.PropertyNames;
        }
    }
}
