/*
 * Follows the pregame room from joining to leaving or to the start of the match, mostly from the
 * own user's side. Each test opens a RoomScreen over a client with one game, delivers joins
 * through Receive, clicks the room's buttons, and answers the sent requests with Confirm or
 * Reject. The split between click and answer matters: several checks stand between the two, to
 * show that the room changes only when the server has agreed. User 1 is the client's own user and
 * user 2 the other player.
 */
using System.Numerics;
using Pathwick.Client.Screens.Lobby.Teams;
using Pathwick.Client.Screens.Main;
using Pathwick.Client.Shell.Scenes;
using Tovek.Engine.Scenes;
using Tovek.Engine.Text;
using Tovek.Engine.Widgets;
using Tovek.Games.Actions.GlobalActions.GameSingleUserActions;
using Tovek.Games.Actions.GlobalActions.GameUserInActions;
using Tovek.Games.Actions.GlobalActions.GameUserOutActions;
using Tovek.Games.Data.Games;
using Tovek.Testing;

namespace Pathwick.Client.Tests.Screens.Lobby.Room;

public sealed class RoomTests
{
    /// <summary>
    /// Builds new settings at each use, so no two tests share an object. The seats belong to teams
    /// 1 and 2, which is why players join with those team ids.
    /// </summary>
    private static PathwickSettings TwoSeats => new() { Distribution = GameDistribution.AllVsAll2 };

    [Fact]
    public void The_own_new_game_opens_the_room_with_a_row_per_seat_and_the_ready_button_follows_the_answer()
    {
        using var app = new TestClient().WithGame(TwoSeats);
        var screen = new RoomScreen(app);
        // The game exists already, but it does not open the room until the own user is in it.
        Assert.False(screen.Room.IsActive);

        screen.Receive(new AddPlayerAction(1, TestClient.GameId, 1));

        Assert.True(screen.Room.IsActive);
        var page = screen.CentredPage;
        Assert.Equal("#7", page.FindBelow<UIGameId>()!.Node.Require<Label>().Text);
        Assert.Single(RoomScreen.Shown(page, "Player"));
        // One of the two seats is taken, which gives one player row and one row for the free seat.
        Assert.Single(RoomScreen.Shown(page, "Seat"));

        // Measured before the click, while the button is still shown, to compare with its
        // successor later.
        var readyAt = Box.Require(screen.Find("ReadyButton")).WorldRect.Center;
        screen.Click(screen.Find("ReadyButton"));
        var ready = Assert.Single(app.Sent<SetPlayerReadyAction>());
        Assert.True(ready.Ready);
        // The click only sends the request, so the button stays until the answer comes.
        Assert.True(screen.Find("ReadyButton").IsActive);

        // The button that takes the ready one's place stands where it stood, for a second click on the same spot.
        app.Confirm(ready);
        screen.Stage.Frames(2);
        Assert.False(screen.Find("ReadyButton").IsActive);
        Assert.True(screen.Find("NotReadyButton").IsActive);
        Assert.True(Vector2.Distance(readyAt, Box.Require(screen.Find("NotReadyButton")).WorldRect.Center) < 1);

        screen.Click(screen.Find("NotReadyButton"));
        // Index 1 is the second request sent; index 0 was the one that said ready.
        Assert.False(app.Sent<SetPlayerReadyAction>()[1].Ready);
    }

    [Fact]
    public void A_double_click_on_ready_and_the_refusal_of_the_second_leave_the_user_ready_and_the_room_usable()
    {
        using var app = new TestClient().WithGame(TwoSeats);
        var screen = new RoomScreen(app);
        screen.Receive(new AddPlayerAction(1, TestClient.GameId, 1));

        screen.Click(screen.Find("ReadyButton"));
        // The first request is unanswered, so the ready button is still there and the second click
        // sends another.
        screen.Click(screen.Find("ReadyButton"));
        var (first, second) = (app.Sent<SetPlayerReadyAction>()[0], app.Sent<SetPlayerReadyAction>()[1]);
        app.Confirm(first);
        // Refusing the second request must not undo the first, which has already been confirmed.
        app.Reject(second);
        screen.Stage.Frames(2);

        Assert.True(screen.Find("NotReadyButton").IsActive);
        Assert.True(screen.Room.IsActive);
        Assert.Empty(screen.Stage.Log.TakeErrors());
    }

    [Fact]
    public void Leaving_closes_the_room_only_once_the_server_agrees()
    {
        using var app = new TestClient().WithGame(TwoSeats);
        var screen = new RoomScreen(app);
        screen.Receive(new AddPlayerAction(1, TestClient.GameId, 1));

        screen.Click(screen.Find("Leave"));
        // After a refusal the room must stay open on the same game, with a Leave button that still
        // works for the second try.
        app.Reject(Assert.Single(app.Sent<LeaveGameAction>()));
        screen.Stage.Frames(2);
        Assert.True(screen.Room.IsActive);
        Assert.Same(app.Game, RoomScreen.Pregame.FocusedGame);

        screen.Click(screen.Find("Leave"));
        var leave = app.Sent<LeaveGameAction>()[1];
        // The same id stands as sender and as the one who leaves, since the user removes nobody
        // else.
        Assert.Equal((1, 1, TestClient.GameId), (leave.ClientId, leave.OtherId, leave.GameId));
        app.Confirm(leave);
        screen.Stage.Frames(2);

        Assert.False(screen.Room.IsActive);
        Assert.Null(app.User(1).Get<Tovek.Games.Data.Users.Games.UserGame>()!.Game);
    }

    [Fact]
    public void The_back_key_leaves_the_own_room_by_request_with_its_invitation_panel_and_closes_a_room_only_looked_at()
    {
        using var app = new TestClient().WithGame(TwoSeats);
        var screen = new RoomScreen(app);
        // RoomScreen does not attach this object, unlike LobbyScreen, so a test that presses the
        // back key on a RoomScreen adds it.
        screen.Stage.Stage.Attach(new SceneObject(nameof(ManagerApplicationEvents), new ManagerApplicationEvents()));
        // Puts the game in focus without seating the user, which makes this a room that is only
        // looked at. Back can then close it with no request to the server.
        screen.Open(app.Game);
        Assert.True(screen.Room.IsActive);

        screen.Stage.PressBack();
        screen.Stage.Frames(2);
        Assert.Empty(app.Sent<LeaveGameAction>());
        Assert.False(screen.Room.IsActive);
        Assert.Equal(Pathwick.Client.Screens.Lobby.State.GameSection.Play, Client.Shell.App.Controls.Main.Game.FocusedSection);

        screen.Receive(new AddPlayerAction(1, TestClient.GameId, 1));
        Assert.True(screen.Room.IsActive);
        screen.Click(RoomScreen.Shown(screen.CentredPage, "Invite")[0]);
        screen.Stage.Frames(10);
        Assert.True(screen.Find("InviteFriends").IsActive);
        // The invitation panel lies open over the room, yet a single press must send the request
        // to leave rather than only close the panel.
        screen.Stage.PressBack();
        screen.Stage.Frames(2);
        app.Confirm(Assert.Single(app.Sent<LeaveGameAction>()));
        screen.Stage.Frames(10);
        Assert.False(screen.Room.IsActive);
        Assert.False(screen.Find("InviteFriends").IsActive);
        // Back was used up by the room both times, so it must not have counted as a wish to leave
        // the application.
        Assert.False(Client.Shell.App.Controls.ApplicationStatus.ExitRequested);
    }

    [Fact]
    public void The_last_ready_player_of_a_full_room_hands_over_to_the_match()
    {
        using var app = new TestClient().WithGame(TwoSeats);
        var screen = new RoomScreen(app);
        screen.Receive(
            new AddPlayerAction(2, TestClient.GameId, 1),
            new SetPlayerReadyAction(2, TestClient.GameId, ready: true),
            new AddPlayerAction(1, TestClient.GameId, 2));
        Assert.Equal(2, RoomScreen.Shown(screen.CentredPage, "Player").Length);
        // The game is ready to start as soon as both seats are taken, although user 1 has not yet
        // said ready.
        Assert.Equal(GameState.ReadyToStart, app.Game.State);

        screen.Click(screen.Find("ReadyButton"));
        app.Confirm(Assert.Single(app.Sent<SetPlayerReadyAction>()));

        // Waits a limited number of frames for the match scene and fails if it does not come.
        screen.RunUntilScene(Client.Screens.Load.SceneCatalogue.GameScene);
        Assert.NotNull(app.Game.Data);
    }

    [Fact]
    public void A_start_inside_a_room_comes_back_to_that_room()
    {
        using var app = new TestClient().WithGame(TwoSeats);
        // Delivered before the screen is built, so the room has to open from the state it finds
        // and not from an action it sees arrive.
        app.Receive(new AddPlayerAction(1, TestClient.GameId, 1));

        var screen = new RoomScreen(app);

        Assert.Equal(MainScene.Name, screen.Scene);
        Assert.True(screen.Room.IsActive);
        Assert.Same(app.Game, RoomScreen.Pregame.FocusedGame);
        Assert.Equal([app.Game], RoomScreen.Pregame.FocusableGames);
        Assert.True(screen.Find("Leave").IsActive);
    }

    /// <summary>
    /// Only the matchmaking game shows the notice, and only while one of the two seats is free; a
    /// normal game never shows it here.
    /// </summary>
    [Theory]
    [InlineData(GameType.MatchMaking, true)]
    [InlineData(GameType.Normal, false)]
    public void Quick_play_shows_that_players_are_being_found_until_the_seats_are_taken(GameType type, bool waits)
    {
        using var app = new TestClient().WithGame(new PathwickSettings { Type = type, Distribution = GameDistribution.AllVsAll2 });
        var screen = new RoomScreen(app);

        screen.Receive(new AddPlayerAction(1, TestClient.GameId, 1));
        Assert.Equal(waits, screen.Find("FindingPlayers", screen.Room).IsActive);

        // Takes the last seat, after which the notice must be gone for both types.
        screen.Receive(new AddPlayerAction(2, TestClient.GameId, 2));
        Assert.False(screen.Find("FindingPlayers", screen.Room).IsActive);
    }
}
