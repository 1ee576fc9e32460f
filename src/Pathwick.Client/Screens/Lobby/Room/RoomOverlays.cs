using System.Collections.Generic;
using Pathwick.Client.Screens.Lobby.Room.Focus;
using Pathwick.Client.Screens.Lobby.Room.Invitations;
using Pathwick.Client.Screens.Lobby.Room.Screen;
using Tovek.Engine.Platform;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.Screens.Lobby.Room;

/// <summary>What lies over every section of the game side: the pre-game room, the invitation panel and the invitation pop-up.</summary>
public static class RoomOverlays
{
    public static IEnumerable<SceneObject> Build(AssetFolder assets) =>
    [
        new SceneObject(nameof(ManagerPregame), new ManagerPregame()),
        RoomOverlay.Build(),
        InvitationPanel.Build(),
        InvitationPopup.Build(),
    ];
}
