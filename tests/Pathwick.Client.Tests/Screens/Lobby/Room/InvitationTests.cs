/*
 * Covers both ends of a game invitation: the pop-up that the invited user answers, and the panel
 * from which a player invites friends. The first two tests run the whole RoomScreen and check the
 * requests sent, with the invited user's state written straight into the user's records. The other
 * two attach only a table or a single row to the stage, to check the sort order of friends and the
 * layout of a friend's row. User 1 is the client's own user throughout, and user 2 is the one who
 * invites or is invited.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Pathwick.Client.Screens.Lobby.Room.Actions;
using Pathwick.Client.Screens.Lobby.Room.Invitations;
using Pathwick.Client.Screens.Social.Users;
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Labels;
using Tovek.Engine.Graphics;
using Tovek.Engine.Layout;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;
using Tovek.Games.Actions.GlobalActions.GameUserInActions;
using Tovek.Games.Actions.ServerActions.GameActions;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.Friendships;
using Tovek.Games.Data.Users.GameInvitations;
using Tovek.Games.Data.Users.Games;
using Tovek.Games.Data.Users.Profiles;

namespace Pathwick.Client.Tests.Screens.Lobby.Room;

public sealed class InvitationTests
{
    [Fact]
    public void An_invitation_is_declined_on_its_pop_up_or_looked_at_and_joined_in_the_room()
    {
        using var app = new TestClient().WithGame(new PathwickSettings { Distribution = GameDistribution.AllVsAll2 });
        Named(app, 2, "Ann");
        var screen = new RoomScreen(app);
        var popup = screen.Find("GameInvitation");

        // A game whose players a merge has taken away has no owner, and no name to show.
        var owner = screen.Find("Text", popup).Require<UILabelExtended>();
        Invite(app, screen);
        Assert.True(popup.IsActive);
        Assert.Equal(UILabelGameInvitationOwner.Key, owner.key);
        Assert.Equal([""], owner.parameters);
        screen.Receive(new AddPlayerAction(2, TestClient.GameId, 1));
        // User 2 has taken a seat since the first invitation, so inviting again must now fill the
        // label with that player's nickname.
        Invite(app, screen);
        Assert.Equal(["Ann"], owner.parameters);

        screen.Click(screen.Find("Reject", popup));
        app.Confirm(Assert.Single(app.Sent<ClearGameInvitationAction>()));
        // The test ends the invitation in the user's record itself, then lets frames run for the
        // pop-up to go.
        app.User(1).Require<UserGameInvitation>().State = GameInvitationState.NoInvited;
        screen.Stage.Frames(20);
        Assert.False(popup.IsActive);

        Invite(app, screen);
        screen.Click(screen.Find("Look", popup));
        screen.Stage.Frames(20);
        // Looking only focuses the game and makes it the sole one to page through. No seat is
        // taken until the click on Take below.
        Assert.Same(app.Game, RoomScreen.Pregame.FocusedGame);
        Assert.Equal([app.Game], RoomScreen.Pregame.FocusableGames);
        Assert.False(popup.IsActive);

        screen.Click(Assert.Single(RoomScreen.Shown(screen.CentredPage, "Take")));
        // Ann holds the seat of team 1 in this game for two, so a single Take button is left and
        // it must ask for team 2.
        Assert.Equal(2, Assert.Single(app.Sent<AddPlayerAction>()).TeamId);
    }

    [Fact]
    public void A_player_invites_a_friend_and_the_panel_closes_at_once_but_a_spectator_invites_nobody()
    {
        using var app = new TestClient().WithGame(new PathwickSettings { Distribution = GameDistribution.AllVsAll3 });
        var screen = new RoomScreen(app);
        screen.Receive(new AddPlayerAction(1, TestClient.GameId, 1));
        // With three seats and one taken, more than one Invite button may be shown; the first will
        // do to open the panel.
        screen.Click(RoomScreen.Shown(screen.CentredPage, "Invite")[0]);
        screen.Stage.Frames(10);
        // The friendship is made while the panel is already open, so the row has to appear without
        // reopening it. The UserFriendships record required here was added by the RoomScreen
        // constructor.
        App.RequiredUser.Require<UserFriendships>().SetFriendship(app.User(2), FriendshipState.Accepted);
        screen.Stage.Frames(2);
        var friend = Assert.Single(RoomScreen.Shown(screen.Find("InviteFriends"), "Friend"));

        screen.Click(screen.Find("Invite", friend));
        var invitation = Assert.Single(app.Sent<SendGameInvitationAction>());
        Assert.Equal((2, TestClient.GameId), (invitation.InvitedPlayerId, invitation.GameId));
        // The request has been sent but not confirmed, so the panel closes without waiting for the
        // server.
        Assert.False(RoomScreen.Pregame.FocusInviteFriend);

        app.User(1).Require<UserGame>().Situation = UserGameSituation.Spectating;
        // OnClicked is called directly because RoomScreen.Click insists on a shown target, and the
        // panel has just been closed. The count of sent invitations must stay at one.
        screen.Find("Invite", friend).Require<SendGameInvitation>().OnClicked();
        Assert.Single(app.Sent<SendGameInvitationAction>());
    }

    [Fact]
    public void Friends_are_offered_connected_first_then_in_the_game_invited_to_it_busy_free_before_invited_and_by_name()
    {
        using var app = new TestClient().WithGame();
        var other = new Game(8, new PathwickSettings());
        // In is the game a friend plays in and InvitedTo the one the friend is invited to; null
        // means none. The rows are listed out of order, so that an unsorted table would fail.
        var friends = new (string Name, bool Connected, Game? In, Game? InvitedTo)[]
        {
            ("Zed", true, null, null),
            ("Amy", false, app.Game, null),
            ("Bob", true, null, other),
            ("Cat", true, other, null),
            ("Dan", true, null, app.Game),
            ("Eve", true, app.Game, null),
            ("Abe", true, null, null),
        };
        var table = new Table();
        var node = app.Stage.Attach(table, new UITableInvitedUsers());
        node.Require<UITableInvitedUsers>().Game = app.Game;
        foreach (var (name, connected, game, invitedTo) in friends)
        {
            // One row is attached per pass, so the count of children gives each friend a different
            // id.
            var user = new User(100 + node.Children.Count);
            user.AddData(new UserProfile { Nickname = name });
            user.AddData(new UserConnection { State = connected ? UserConnectionState.Connected : UserConnectionState.Disconnected });
            user.AddData(new UserGame { Situation = game is null ? UserGameSituation.OutGame : UserGameSituation.Playing, Game = game });
            user.AddData(new UserGameInvitation { State = invitedTo is null ? GameInvitationState.NoInvited : GameInvitationState.Invited, Game = invitedTo });
            node.Attach(new SceneObject(name, new Friend())).Hand<UIUser>(widget => widget.User = user);
        }

        // The comparison comes from table.Order, which the test itself does not set; it only gives
        // UITableInvitedUsers the game to compare against.
        var sorted = node.Children.OrderBy(row => row, Comparer<SceneObject>.Create(table.Order!)).Select(row => row.Name);

        // Eve plays in this game, Dan is invited to it and Cat is busy in another. Abe and Zed are
        // free and fall in order of name, though Zed was added first. Bob is invited elsewhere.
        // Amy comes last because she is disconnected, even though she is in this game.
        Assert.Equal(["Eve", "Dan", "Cat", "Abe", "Zed", "Bob", "Amy"], sorted);
    }

    [Fact]
    public void A_friends_row_keeps_the_word_of_its_state_clear_of_the_user_and_of_the_invite_button()
    {
        using var app = new TestClient();
        var row = app.Stage.Attach(InvitedUserRow.Build());
        app.Stage.Frame();
        // Single makes the test fail if the row has no node of that name or more than one.
        Rect RectOf(string name) => row.Subtree().Single(node => node.Name == name).Require<Widget>().WorldRect;

        Assert.All(
            row.FindAllBelow<UILabelExtended>().Where(label => label.key.StartsWith("Base_Room_Invite_", StringComparison.Ordinal) && label.key != "Base_Room_Invite"),
            label => Assert.False(
                label.WorldRect.Overlaps(RectOf("Invite")) || label.WorldRect.Overlaps(RectOf("UserBadge")),
                $"{label.key} at {label.WorldRect} meets the button at {RectOf("Invite")} or the user at {RectOf("UserBadge")}"));
    }

    /// <summary>
    /// Writes the invitation into user 1's record instead of sending a server action. The game is
    /// set before the state, so it is in place when the state turns to Invited.
    /// </summary>
    private static void Invite(TestClient app, RoomScreen screen)
    {
        var invitation = app.User(1).Require<UserGameInvitation>();
        invitation.Game = app.Game;
        invitation.State = GameInvitationState.Invited;
        screen.Stage.Frames(20);
    }

    private static void Named(TestClient app, int id, string nickname) =>
        ((User)app.User(id)).AddData(new UserProfile { Nickname = nickname });

    /// <summary>
    /// Gives a plain row a UIUser to hold its user, with no behaviour added.
    /// </summary>
    private sealed class Friend : UIUser;
}
