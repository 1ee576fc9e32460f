using Pathwick.Client.Screens.Lobby.Settings;
using Tovek.Collections;
using Tovek.Engine.Scenes;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Tests.Screens.Lobby.Settings;

/// <summary>Binds the settings widgets of an object as the search screen does: settings first, then the filter list.</summary>
internal static class SettingsHandOver
{
    public static SceneObject BindSearch(this SceneObject node, GameSettings settings, ObservableList<string>? filter)
    {
        foreach (var widget in node.FindAllBelow<UIGameSettings>())
        {
            widget.Settings = settings;
            widget.PropertyNames = filter;
        }

        return node;
    }
}
