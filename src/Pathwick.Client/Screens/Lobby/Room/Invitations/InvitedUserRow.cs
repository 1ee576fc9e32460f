using Pathwick.Client.Screens.Lobby.Room.Actions;
using Pathwick.Client.Screens.Lobby.Room.Screen;
using Pathwick.Client.Screens.Lobby.Teams;
using Pathwick.Client.Screens.Social.Badges;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Scenes;
using Tovek.Games.Data.Users.GameInvitations;
using Tovek.Games.Data.Users.Games;
using static Pathwick.Client.Screens.Load.LoadPopups;
using static Pathwick.Client.UI.Conditions.Logic;

namespace Pathwick.Client.Screens.Lobby.Room.Invitations;

/// <summary>A friend who can be invited: who it is, whether it is here already, invited or busy elsewhere, and the invite button.</summary>
public static class InvitedUserRow
{
    public const int Width = 130 * Spacing.Step;

    private const int MarkWidth = 28 * Spacing.Step;

    public static SceneObject Build()
    {
        var height = Spacing.Steps(15);
        var badgeWidth = Spacing.Steps(60);
        var right = (Width / 2) - Spacing.Gap - (RoomPieces.SmallButtonWidth / 2);

        // The state's word stands between the user and the invite button, clear of both.
        var markX = right - (RoomPieces.SmallButtonWidth / 2) - Spacing.Tight - (MarkWidth / 2);
        return Themed.Card(
            "Friend",
            Width,
            height,
            // The badge leaves a gap at its left for the wings that reach out beside the avatar.
            UserBadge.Build(badgeWidth - Spacing.Tight, height - Spacing.Tight).Placed(-(Width / 2) + Spacing.Gap + ((badgeWidth - Spacing.Tight) / 2), 0),
            RoomPieces.LeftText("Base_Room_Invite_Here", MarkWidth, quiet: true)
                .ShownWhen(new EvaluateOnClientGame(), Not(new EvaluateUserGameSituation(UserGameSituation.OutGame)))
                .Placed(markX, 0),
            RoomPieces.LeftText("Base_Room_Invite_Invited", MarkWidth, quiet: true)
                .ShownWhen(new EvaluateInvitedToClientGame(), new EvaluateGameInvitationState(GameInvitationState.Invited))
                .Placed(markX, 0),
            RoomPieces.LeftText("Base_Room_Invite_Busy", MarkWidth, quiet: true)
                .ShownWhen(Not(new EvaluateOnClientGame()), Not(new EvaluateUserGameSituation(UserGameSituation.OutGame)))
                .Placed(markX, 0),
            RoomPieces.SmallButton("Invite", "Base_Room_Invite", ButtonKind.Primary, new SendGameInvitation())
                .ShownWhen(Not(new EvaluateOnClientGame()))
                .Placed(right, 0));
    }
}
