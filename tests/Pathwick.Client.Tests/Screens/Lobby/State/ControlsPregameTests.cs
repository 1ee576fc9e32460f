/*
 * Tests how a user gets out of a game's room. LeavePregame works as a chain in which each step
 * waits for the server: an open invitation is declined, then the user's own game is left, and the
 * room closes when that is confirmed. Steps that do not apply are skipped, so a user with neither
 * invitation nor seat closes the room without a request. Confirm and Reject play the server's
 * answers, and the focused game tells whether the room is open.
 */
using Pathwick.Client.Screens.Lobby.State;
using Pathwick.Client.Shell;
using Tovek.Games.Actions.GlobalActions.GameUserInActions;
using Tovek.Games.Actions.GlobalActions.GameUserOutActions;
using Tovek.Games.Actions.ServerActions.GameActions;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.GameInvitations;

namespace Pathwick.Client.Tests.Screens.Lobby.State;

public sealed class ControlsPregameTests
{
    /// <summary>
    /// Looked up at each use, so it is first touched after a test has made its TestClient.
    /// </summary>
    private static ControlsPregame Pregame => App.Controls.Main.Game.Pregame;

    [Fact]
    public void Leaving_a_closed_room_sends_and_announces_nothing()
    {
        using var app = new TestClient();
        var raised = 0;
        Pregame.onSetFocusedGame += () => raised++;

        Pregame.LeavePregame();

        Assert.Equal(0, raised);
        Assert.Empty(app.Frames);
    }

    [Fact]
    public void An_invitation_is_declined_first_then_the_own_game_is_left_and_only_then_the_room_closes()
    {
        using var app = new TestClient().WithGame();
        app.Receive(new AddPlayerAction(1, TestClient.GameId, 1));
        // The client is seated in the game and invited to it as well, so both steps of the chain
        // have something to do.
        app.User(1).Require<UserGameInvitation>().Game = app.Game;
        Focus(app);

        Pregame.LeavePregame();
        var decline = Assert.Single(app.Sent<ClearGameInvitationAction>());
        // The leave request is held back until the decline is confirmed.
        Assert.Empty(app.Sent<LeaveGameAction>());
        app.Confirm(decline);
        var leave = Assert.Single(app.Sent<LeaveGameAction>());
        // The leave request is out but not answered, so the room must still be open.
        Assert.Same(app.Game, Pregame.FocusedGame);
        app.Confirm(leave);

        Assert.Equal((1, 1, TestClient.GameId), (leave.ClientId, leave.OtherId, leave.GameId));
        Assert.Null(Pregame.FocusedGame);
        // Closing the room clears the focus and leaves the list of games that can be focused as it
        // was.
        Assert.Equal([app.Game], Pregame.FocusableGames);
    }

    [Fact]
    public void A_refused_leave_keeps_the_room_open()
    {
        using var app = new TestClient().WithGame();
        app.Receive(new AddPlayerAction(1, TestClient.GameId, 1));
        Focus(app);

        Pregame.LeavePregame();
        app.Reject(app.Sent<LeaveGameAction>()[0]);

        Assert.Same(app.Game, Pregame.FocusedGame);
    }

    [Fact]
    public void A_user_in_no_game_closes_the_room_at_once()
    {
        using var app = new TestClient().WithGame();
        Focus(app);

        Pregame.LeavePregame();

        Assert.Null(Pregame.FocusedGame);
        Assert.Empty(app.Frames);
    }

    /// <summary>
    /// Opens the room by writing the state directly. That sends nothing, so the frames a test
    /// counts come from LeavePregame.
    /// </summary>
    private static void Focus(TestClient app)
    {
        Pregame.FocusableGames = [app.Game];
        Pregame.FocusedGame = app.Game;
    }
}
