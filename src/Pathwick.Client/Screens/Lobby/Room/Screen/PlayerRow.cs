using Pathwick.Client.Screens.Lobby.Play;
using Pathwick.Client.Screens.Lobby.Room.Actions;
using Pathwick.Client.Screens.Lobby.Teams;
using Pathwick.Client.Screens.Social.Badges;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Scenes;
using static Pathwick.Client.Screens.Load.LoadPopups;
using static Pathwick.Client.UI.Conditions.Logic;

namespace Pathwick.Client.Screens.Lobby.Room.Screen;

/// <summary>A seated player: who it is, whether it is ready, and for the game's owner a way to remove it.</summary>
/// <remarks>There is no match yet, so the row knows the user and not a seat of a match.</remarks>
internal static class PlayerRow
{
    public static SceneObject Build(int width)
    {
        var height = RoomArt.SeatPitch - Spacing.Tight;
        var badgeWidth = width - RoomPieces.SmallButtonWidth - (2 * Spacing.Gap) - Spacing.Steps(24);
        var right = (width / 2) - Spacing.Gap - (RoomPieces.SmallButtonWidth / 2);
        var readyX = right - (RoomPieces.SmallButtonWidth / 2) - Spacing.Gap - Spacing.Steps(12);
        return Themed.Card(
            "Player",
            width,
            height,
            // The badge leaves a gap at its left for the wings that reach out beside the avatar.
            UserBadge.Build(badgeWidth - Spacing.Tight, height - Spacing.Tight).Placed(-(width / 2) + Spacing.Gap + ((badgeWidth - Spacing.Tight) / 2), 0),
            new SceneObject(
                "Ready",
                RoomPieces.Icon("Icon", LobbyPictures.Atlas, RoomArt.Ready, Palette.Green).Placed(-Spacing.Steps(8), 0),
                RoomPieces.LeftText("Base_Room_Ready", Spacing.Steps(16)).Placed(Spacing.Steps(4), 0))
                .ShownWhen(new EvaluatePlayerIsReady())
                .Placed(readyX, 0),
            RoomPieces.LeftText("Base_Room_NotReady", Spacing.Steps(24), quiet: true)
                .ShownWhen(Not(new EvaluatePlayerIsReady()))
                .Placed(readyX, 0),
            RoomPieces.SmallButton("Kick", "Base_Room_Kick", ButtonKind.Cancel, new KickPlayerUser())
                .ShownWhen(new EvaluateGameOwner(), Not(new EvaluateIsClientUser()))
                .Placed(right, 0));
    }
}
