/*
 * Runs offline matches and checks when bots move, when they hold back, and how their moves arrive.
 * A test makes an OfflineServer, sets up the match through its Harness, and then advances
 * simulated time with Run, since nothing happens between those calls. Results are read from the
 * shared App state, while Driver digs out the TestIAManager to look at its pending routines.
 * Settings such as spectator go in before SetGameTestModel.
 */
using System.Linq;
using Pathwick.Client.Shell;
using Pathwick.DevTools.Bots;
using Pathwick.DevTools.FakeServer;
using Tovek.Games.Actions.GlobalActions;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.Elo;

namespace Pathwick.DevTools.Tests.Bots;

public sealed class TestIAManagerTests
{
    [Fact]
    public void The_bots_take_the_top_rating_and_leave_the_clients_seat_alone()
    {
        using var server = new OfflineServer(seed: 4);
        server.Harness.SetGameTestModel();
        server.Run(0.5);
        var data = (PathwickData)App.GameData!;
        var bots = Driver(server);

        Assert.All(data.Players.Players.Where(player => player.Id != App.RequiredClient.ClientId),
            player => Assert.Equal(1750, player.User.Require<UserElo>().Value));
        // Waits up to 600 steps of 0.5, that is 300 simulated seconds, for the turn to reach the
        // client. If it never does, the equality check on the active player below fails.
        for (var waited = 0; waited < 600 && data.ActivePlayers.ActivePlayer?.Id != App.RequiredClient.ClientId; waited++)
        {
            server.Run(0.5);
        }

        // Counted while the client is to move, so one bot move in the next five seconds would
        // change it.
        var moves = data.ActionCount;
        server.Run(5);

        Assert.Equal(App.RequiredClient.ClientId, data.ActivePlayers.ActivePlayer!.Id);
        Assert.Equal(moves, data.ActionCount);
        Assert.DoesNotContain(App.RequiredClient.ClientId, bots.routines.Keys);
    }

    [Fact]
    public void A_clock_that_stops_during_the_wait_drops_the_move_and_its_restart_waits_anew()
    {
        using var server = new OfflineServer();
        server.Harness.spectator = true;
        server.Harness.SetGameTestModel();
        var data = (PathwickData)App.GameData!;
        server.Run(1);

        // One second in, the first move is still waiting. Five more seconds would be ample for it
        // to arrive, so a count of 0 shows that the pause dropped it.
        data.PauseGame();
        server.Run(5);
        Assert.Equal(0, data.ActionCount);
        Assert.Empty(Driver(server).routines);

        data.ResumeGame();
        // Had the second already waited been kept, the move would be nearer. Nothing has come
        // after 1.5 seconds, and exactly one move after 4.5.
        server.Run(1.5);
        Assert.Equal(0, data.ActionCount);
        server.Run(3);
        Assert.Equal(1, data.ActionCount);
    }

    [Fact]
    public void Frames_go_on_while_a_bot_searches_and_its_move_arrives_once_the_search_is_done()
    {
        using var server = new OfflineServer();
        server.Harness.spectator = true;
        server.Harness.SetGameTestModel();
        // Holding the workers keeps the search unfinished while frames run on. After six seconds
        // one job is queued and no move is made; once released, 0.1 seconds is enough.
        server.Test.Workers.Held = true;
        server.Run(6);

        Assert.Equal(0, App.GameData!.ActionCount);
        Assert.Equal(1, server.Test.Workers.Count);

        server.Test.Workers.Held = false;
        server.Run(0.1);
        Assert.Equal(1, App.GameData!.ActionCount);
    }

    [Theory]
    [InlineData(ManagerTest.Confirmation.Confirm, true)]
    [InlineData(ManagerTest.Confirmation.Ignore, false)]
    public void A_bots_move_arrives_confirmed_only_while_requests_are_confirmed(ManagerTest.Confirmation mode, bool confirmed)
    {
        using var server = new OfflineServer();
        server.Harness.spectator = true;
        server.Harness.SetGameTestModel();
        ManagerTest.confirmActions = mode;
        server.Run(4.5);

        var move = Assert.IsAssignableFrom<GameDataAction>(Assert.Single(App.GameData!.Actions));
        Assert.Equal(confirmed, move.Confirmed);
        // Ticks follows confirmation: above zero on a confirmed move, and not on an ignored one.
        Assert.Equal(confirmed, move.Ticks > 0);
    }

    private static TestIAManager Driver(OfflineServer server) =>
        server.Test.Stage.Roots.Select(root => root.Find<TestIAManager>()).Single(driver => driver is not null)!;
}
