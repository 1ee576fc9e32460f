using Pathwick.Client.Screens.Lobby.Play;
using Pathwick.Client.Screens.Lobby.Room;
using Pathwick.Client.Screens.Main;
using Tovek.Engine.Platform;

namespace Pathwick.Client.Screens.Lobby;

/// <summary>The game side of the main screen: quick play, a new game, the search, and the pre-game room over them.</summary>
public static class LobbyArea
{
    /// <param name="assets">The app's own files.</param>
    public static MainArea Build(AssetFolder assets) => new(PlaySections.Build(assets))
    {
        Always = [.. PlaySections.Always(assets), .. RoomOverlays.Build(assets)],
    };
}
