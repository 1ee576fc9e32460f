/*
 * Builds the pop-up in which the user picks friends for the game. Accepted friendships become rows
 * through InvitedUserRow.Build, and UITableInvitedUsers orders them. EvaluateFocusInviteFriend
 * decides when the pop-up shows, and the Close button acts through ToggleInviteFriend.
 */
using Pathwick.Client.Screens.Lobby.Room.Actions;
using Pathwick.Client.Screens.Lobby.Teams;
using Pathwick.Client.Screens.Social.Friends;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Scenes;
using Tovek.Games.Data.Users.Friendships;
using static Pathwick.Client.Screens.Load.LoadPopups;

namespace Pathwick.Client.Screens.Lobby.Room.Invitations;

/// <summary>The panel for filling the user's game: the friends to invite, best first, a computer player, and closing.</summary>
public static class InvitationPanel
{
    public static SceneObject Build()
    {
        // The list is exactly as wide as a row, so the pop-up adds one inset for each side.
        var width = InvitedUserRow.Width + (2 * Spacing.Inset);
        var list = Themed.ScrollingList("Friends", InvitedUserRow.Width, Spacing.Steps(75), out var rows, "Base_Room_Invite_NoFriends");
        // UITableInvitedUsers requires a Table on its own node, so it must go on the rows node and
        // not on the list around it.
        rows.With(new UIParentFriendships(InvitedUserRow.Build, FriendshipState.Accepted), new UITableInvitedUsers(), new SetPregameUIGame());
        return Themed.Popup(
            "InviteFriends",
            new EvaluateFocusInviteFriend(),
            width,
            Spacing.Steps(130),
            Themed.Heading("Base_Room_Invite_Title", InvitedUserRow.Width, Typography.Title),
            list,
            Themed.Row(
                "Buttons",
                Spacing.Gap,
                Named("AddBot", Themed.Button("Base_Room_AddBot", ButtonKind.Primary, new AddBot())),
                Named("Close", Themed.Button("Base_Room_Invite_Close", ButtonKind.Quiet, new ToggleInviteFriend()))));
    }
}
