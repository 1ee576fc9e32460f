using Pathwick.Client.Screens.Lobby.Play;
using Pathwick.Client.Screens.Lobby.Room.Actions;
using Pathwick.Client.Screens.Lobby.Settings;
using Pathwick.Client.Screens.Lobby.Teams;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Scenes;
using Tovek.Games.Data.Users.Games;
using static Pathwick.Client.Screens.Load.LoadPopups;
using static Pathwick.Client.UI.Conditions.Logic;

namespace Pathwick.Client.Screens.Lobby.Room.Screen;

/// <summary>A free seat of a team: a user in no game takes it, a player moves to it, or invites a friend to it.</summary>
/// <remarks>It holds no user widget, so that the team's table sorts it after the players.</remarks>
internal static class SeatRow
{
    public static SceneObject Build(int width)
    {
        var height = RoomArt.SeatPitch - Spacing.Tight;
        var right = (width / 2) - Spacing.Gap - (RoomPieces.SmallButtonWidth / 2);
        return Themed.Card(
            "Seat",
            width,
            height,
            RoomPieces.Icon("Icon", LobbyPictures.Atlas, RoomArt.Seat, Palette.QuietText).Placed(-(width / 2) + Spacing.Gap + (RoomPieces.IconSize / 2), 0),
            RoomPieces.LeftText("Base_Room_FreeSeat", width / 2, quiet: true).Placed(-(width / 4) + Spacing.Gap + RoomPieces.IconSize + Spacing.Tight, 0),
            RoomPieces.SmallButton("Take", "Base_Room_TakeSeat", ButtonKind.Primary, new JoinGameAsPlayer())
                .ShownWhen(new EvaluateClientGameSituation(UserGameSituation.OutGame))
                .Placed(right, 0),
            RoomPieces.SmallButton("Move", "Base_Room_MoveHere", ButtonKind.Quiet, new JoinTeam())
                .ShownWhen(new EvaluateClientGameSituation(UserGameSituation.Playing), Not(new EvaluateIsAllVsAll()), Not(new EvaluateClientInTeam()))
                .Placed(right - RoomPieces.SmallButtonWidth - Spacing.Tight, 0),
            RoomPieces.SmallButton("Invite", "Base_Room_Invite", ButtonKind.Quiet, new ToggleInviteFriend())
                .ShownWhen(new EvaluateClientGameSituation(UserGameSituation.Playing))
                .Placed(right, 0));
    }
}
