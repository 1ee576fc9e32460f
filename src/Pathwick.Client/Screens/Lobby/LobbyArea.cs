using Pathwick.Client.Screens.Main;
using Tovek.Engine.Platform;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.Screens.Lobby;

/// <summary>The lobby: quick play, new games, the search and the pre-game room.</summary>
public static class LobbyArea
{
    /// <param name="assets">The app's own files.</param>
    public static MainArea Build(AssetFolder assets) => new(new SceneObject("LobbyArea"));
}
