/*
 * Drives the lobby's room screen through an in-memory client, acting as user 1. A test puts users
 * into the game by feeding actions in with Receive, clicks a button, reads the resulting request
 * with Sent, and then plays the server's answer with Confirm. The seats on screen change on the
 * confirmed action and not on the click, so the assertions about rows come after Confirm and a few
 * frames. The last test does without the room screen and clicks two buttons attached straight to
 * the stage.
 */
using Pathwick.Client.Screens.Lobby.Room.Actions;
using Pathwick.Client.Shell;
using Tovek.Games.Actions.ClientActions.ModelActions;
using Tovek.Games.Actions.GlobalActions.GameInnerActions;
using Tovek.Games.Actions.GlobalActions.GameSingleUserActions;
using Tovek.Games.Actions.GlobalActions.GameUserInActions;
using Tovek.Games.Actions.GlobalActions.GameUserOutActions;
using Tovek.Games.Actions.ServerActions.GameActions;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.GameInvitations;
using Tovek.Games.Data.Users.Games;

namespace Pathwick.Client.Tests.Screens.Lobby.Room;

public sealed class SeatTests
{
    [Fact]
    public void A_user_looking_at_a_game_takes_a_free_seat_and_the_seat_becomes_their_row()
    {
        using var app = new TestClient().WithGame(new PathwickSettings { Distribution = GameDistribution.AllVsAll2 });
        var screen = new RoomScreen(app);
        // User 2 takes team 1 of the two that this layout has, so one seat stays free and the
        // client is looking at a game it has no seat in.
        screen.Receive(new AddPlayerAction(2, TestClient.GameId, 1));
        screen.Open(app.Game);
        Assert.True(screen.Find("Spectate").IsActive);
        Assert.False(screen.Find("ReadyButton").IsActive);

        // Assert.Single also returns the element it found, so this both proves that one seat is on
        // offer and clicks it.
        screen.Click(Assert.Single(RoomScreen.Shown(screen.CentredPage, "Take")));
        var join = Assert.Single(app.Sent<AddPlayerAction>());
        // The request names team 2 because team 1 is already held by user 2.
        Assert.Equal((1, TestClient.GameId, 2), (join.ClientId, join.GameId, join.TeamId));
        app.Confirm(join);
        screen.Stage.Frames(2);

        Assert.Equal(2, RoomScreen.Shown(screen.CentredPage, "Player").Length);
        Assert.Empty(RoomScreen.Shown(screen.CentredPage, "Take"));
        Assert.False(screen.Find("Spectate").IsActive);
        Assert.True(screen.Find("ReadyButton").IsActive);
    }

    [Fact]
    public void A_user_looking_at_a_game_watches_it_and_is_counted_among_its_spectators()
    {
        using var app = new TestClient().WithGame(new PathwickSettings { Distribution = GameDistribution.AllVsAll2 });
        var screen = new RoomScreen(app);
        screen.Receive(new AddPlayerAction(2, TestClient.GameId, 1));
        screen.Open(app.Game);

        // The lookup starts at the room here, as do the later check of the same button and the one
        // of the counter at the page.
        screen.Click(screen.Find("Spectate", screen.Room));
        var watch = Assert.Single(app.Sent<AddSpectatorAction>());
        Assert.Equal((1, TestClient.GameId), (watch.ClientId, watch.GameId));
        app.Confirm(watch);
        screen.Stage.Frames(2);

        Assert.False(screen.Find("Spectate", screen.Room).IsActive);
        Assert.Empty(RoomScreen.Shown(screen.CentredPage, "Take"));
        Assert.Equal("1", screen.Find("Spectators", screen.CentredPage).Require<Tovek.Engine.Text.Label>().Text);
    }

    [Fact]
    public void A_player_moves_to_the_other_team_but_is_offered_no_move_within_the_own_one()
    {
        using var app = new TestClient().WithGame(new PathwickSettings { Distribution = GameDistribution.TwoTeams4 });
        var screen = new RoomScreen(app);
        screen.Receive(new AddPlayerAction(1, TestClient.GameId, 1));
        // These two team nodes are read again after the move, so the test also relies on the
        // screen keeping them and changing just the rows inside.
        var teams = RoomScreen.Shown(screen.CentredPage, "Team");
        Assert.Empty(RoomScreen.Shown(teams[0], "Move"));

        // Team 2 is empty and has two seats, so more than one Move button is shown; the first will
        // do, as the request carries a team and no seat.
        screen.Click(RoomScreen.Shown(teams[1], "Move")[0]);
        var move = Assert.Single(app.Sent<SetPlayerTeamAction>());
        Assert.Equal((1, TestClient.GameId, 2), (move.ClientId, move.GameId, move.TeamId));
        app.Confirm(move);
        screen.Stage.Frames(2);

        Assert.Empty(RoomScreen.Shown(teams[0], "Player"));
        Assert.Single(RoomScreen.Shown(teams[1], "Player"));
        // Team 2 still has a free seat, but it is now the client's own team, so the Move button
        // there has to be gone.
        Assert.Empty(RoomScreen.Shown(teams[1], "Move"));
    }

    [Fact]
    public void The_owner_removes_another_player_but_not_themself()
    {
        using var app = new TestClient().WithGame(new PathwickSettings { Distribution = GameDistribution.AllVsAll3 });
        var screen = new RoomScreen(app);
        // The order matters: user 1 joins the empty game first and thereby owns it, which is what
        // puts a Kick button on the row of user 2.
        screen.Receive(new AddPlayerAction(1, TestClient.GameId, 1), new AddPlayerAction(2, TestClient.GameId, 2));
        var kicks = RoomScreen.Shown(screen.CentredPage, "Kick");
        // Two players are seated but one button is found, and it is bound to user 2, so the
        // owner's own row has none.
        Assert.Equal(2, Assert.Single(kicks).Require<KickPlayerUser>().User!.Id);

        screen.Click(kicks[0]);
        var kick = Assert.Single(app.Sent<LeaveGameAction>());
        // ClientId is the one who asks and OtherId the one who goes. The same action with both ids
        // equal is a user leaving by themself.
        Assert.Equal((1, 2, TestClient.GameId), (kick.ClientId, kick.OtherId, kick.GameId));
        app.Confirm(kick);
        screen.Stage.Frames(2);

        Assert.Single(RoomScreen.Shown(screen.CentredPage, "Player"));
        // Three seats less the one player who stays leaves two free rows.
        Assert.Equal(2, RoomScreen.Shown(screen.CentredPage, "Seat").Length);
    }

    [Fact]
    public void A_bot_is_asked_for_from_the_invitation_panel_which_closes_once_the_server_seats_it()
    {
        using var app = new TestClient().WithGame(new PathwickSettings { Distribution = GameDistribution.AllVsAll2 });
        var screen = new RoomScreen(app);
        screen.Receive(new AddPlayerAction(1, TestClient.GameId, 1));
        var panel = screen.Find("InviteFriends");

        screen.Click(Assert.Single(RoomScreen.Shown(screen.CentredPage, "Invite")));
        screen.Stage.Frames(10);
        Assert.True(panel.IsActive);
        screen.Click(screen.Find("AddBot"));
        var add = Assert.Single(app.Sent<AddBotToGameAction>());
        Assert.Equal(TestClient.GameId, add.GameId);
        // The request alone does not close the panel: the flag stays set until the bot has a seat.
        Assert.True(RoomScreen.Pregame.FocusInviteFriend);

        // The bot is a user with a negative id, and it gets its game and invitation data before it
        // is handed to the client as a model object.
        var bot = new User(-1);
        bot.AddData(new UserGame());
        bot.AddData(new UserGameInvitation());
        app.Confirm(add);
        // Confirming the request seats nobody, so the bot arrives in these separate actions. Its
        // user object goes first, because the two actions after it refer to it by the id -1.
        screen.Receive(
            new SetModelObjectsAction(bot),
            new AddPlayerAction(-1, TestClient.GameId, 2),
            new SetPlayerReadyAction(-1, TestClient.GameId, ready: true));
        screen.Stage.Frames(20);

        Assert.False(panel.IsActive);
        var rows = RoomScreen.Shown(screen.CentredPage, "Player");
        Assert.Equal(2, rows.Length);
        Assert.Contains(rows, row => RoomScreen.Shown(row, "Bot").Length == 1);
    }

    [Fact]
    public void Requests_about_a_user_who_has_just_left_send_nothing()
    {
        // A game exists but nobody is seated in it, so neither the client nor user 2 has a game
        // that a request could name.
        using var app = new TestClient().WithGame();
        var kick = new KickPlayerUser();
        var ready = new SetReady();
        app.Stage.Attach(kick, ready);
        kick.User = app.User(2);

        kick.OnClicked();
        ready.OnClicked();

        // Looks at the raw frames and not at one type of action, so a request of any kind would
        // fail the test.
        Assert.Empty(app.Frames);
        Assert.Null(App.Game);
    }
}
