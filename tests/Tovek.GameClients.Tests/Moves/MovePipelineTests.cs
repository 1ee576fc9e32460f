/*
 * Plays moves in a running match and checks how own moves, which take effect at once and stay
 * pending until answered, are reordered around confirmed foreign ones. Play requests an own move,
 * ReceiveForeign delivers one from the server, and Confirm or Reject settles a pending one. The
 * trace shows each step in order, with "+" for execution, "-" for rollback and "~" for
 * confirmation, while the log names only the moves now in effect. Failing steps are also checked
 * through the report that the client sends.
 */
using System.Linq;
using Tovek.GameClients.Managers.ActionResolvers;
using Tovek.GameClients.Tests.Fixtures;
using Tovek.Games.Actions;
using Tovek.Games.Actions.ClientActions.GameActions;
using Tovek.Games.Actions.ClientActions.ModelActions;
using Tovek.Games.Actions.ServerActions.ReportActions;
using Tovek.Games.Actions.ServerActions.SocketActions;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Reports;

namespace Tovek.GameClients.Tests.Moves;

public sealed class MovePipelineTests
{
    private readonly TestClient client;
    private readonly TraceData data;

    public MovePipelineTests()
    {
        var room = new Room().Running();
        (client, data) = (room.Client, room.Data);
        // Starting the match leaves an entry of its own in the trace; taking it here lets each
        // test compare nothing but its own steps.
        data.TakeTrace();
    }

    [Fact]
    public void Own_moves_are_rolled_back_and_replayed_around_a_foreign_one()
    {
        var (a, b) = (Play("A"), Play("B"));

        // F has to go beneath both pending moves, so they come off newest first and return in the
        // order they were played. The confirmations then find that order already right and add
        // only "~".
        ReceiveForeign("F");
        client.Confirm(a);
        client.Confirm(b);

        Assert.Equal("+A +B -B -A +F +A +B ~A ~B", data.TakeTrace());
        Assert.Equal("F A B", data.Log);
        Assert.All(data.Actions, move => Assert.True(move.Confirmed));
    }

    [Fact]
    public void Every_step_is_timed_by_the_moment_at_which_the_server_executes_the_move()
    {
        const long serverAhead = 5000;
        for (var i = 0; i < 2; i++)
        {
            // Each ping takes 200 in all, and its answer is stamped at the halfway point plus
            // 5000. The client can derive from it a server clock 5000 ahead and a one-way delay of
            // 100.
            var ping = client.Request(new PingAction());
            client.Wait(200);
            client.Confirm(ping, client.Now - 100 + serverAhead);
        }

        // Counted from sentAt, A is expected on the server at 100, hence +A(100). F ran there at
        // 50 and arrives at 130, giving -80; A is replayed at that same moment, 30 past its
        // expected time. The answer puts A at 140 rather than 100, hence ~A(40).
        var sentAt = client.Now;
        var a = Play("A");
        client.Wait(130);
        ReceiveForeign("F", sentAt + 50 + serverAhead);
        client.Wait(110);
        client.Confirm(a, sentAt + 140 + serverAhead);

        Assert.Equal("+A(100) -A +F(-80) +A(-30) ~A(40)", data.TakeTrace());
    }

    [Fact]
    public void A_refused_move_is_taken_out_from_under_later_ones_before_the_error_callback()
    {
        Play("A");
        var b = new TraceMove(1, Room.Id, "B");
        // The callback writes into the same trace as the moves, which shows that it runs only
        // after C is back in place.
        client.Client.RequestAction(b, null, _ => data.Note("error"));
        Play("C");

        client.Reject(b);

        Assert.Equal("+A +B +C -C -B +C error", data.TakeTrace());
        Assert.Equal("A C", data.Log);
    }

    [Fact]
    public void A_move_that_the_rules_refuse_is_reported_but_neither_sent_nor_replayed()
    {
        data.Refused.Add("A");
        Assert.Throws<NotExecutableActionException>(() => Play("A"));
        data.Refused.Clear();

        // A foreign move would roll back and replay whatever is pending, so a bare "+F" proves
        // that the refused move was not kept.
        ReceiveForeign("F");

        Assert.Equal("+F", data.TakeTrace());
        Assert.Equal(1, Assert.IsType<AddGameReportAction>(Assert.Single(client.Sent<IAction>())).ActionId);
    }

    [Fact]
    public void A_connection_may_bring_a_pipeline_that_keeps_its_failures_to_itself()
    {
        // This factory ignores its fourth argument and builds the plain resolver. The exception
        // still reaches the caller, but no report goes out.
        var quiet = new TestClient(movePipeline: (models, sync, results, _) => new GameDataActionResolver(models, sync, results));
        new Room(quiet).Running();

        Assert.Throws<NotExecutableActionException>(() => quiet.Request(new TraceMove(1, Room.Id, TraceMove.Illegal)));

        Assert.Empty(quiet.Sent<AddGameReportAction>());
    }

    [Fact]
    public void Sending_a_pending_move_again_fails_and_leaves_it_pending()
    {
        var a = Play("A");

        Assert.Throws<UnexpectedActionException>(() => client.Request(a));
        // The answer still finds the move pending, and "~A" without a rollback or second "+A"
        // shows that the failed request did not disturb it.
        client.Confirm(a);

        Assert.Equal("+A ~A", data.TakeTrace());
    }

    [Theory]
    [InlineData(true, "-B +A +B ~A", "F A B")]
    [InlineData(false, "", "F B")]
    public void A_move_that_failed_its_replay_is_settled_by_the_answer(bool accepted, string trace, string log)
    {
        // A drops out when its replay under F is refused, while B stays in effect. Acceptance must
        // put A back in its old place, so B comes off and returns on top; a rejection has nothing
        // left to undo, hence the empty trace.
        var (a, _) = (Play("A"), Play("B"));
        data.Refused.Add("A");
        ReceiveForeign("F");
        Assert.Equal("+A +B -B -A +F +B", data.TakeTrace());
        data.Refused.Clear();

        Answer(a, accepted);

        Assert.Equal((trace, log), (data.TakeTrace(), data.Log));
    }

    [Fact]
    public void A_move_that_fits_again_after_two_failed_replays_can_still_be_taken_back()
    {
        var a = Play("A");
        data.Refused.Add("A");
        ReceiveForeign("F");
        ReceiveForeign("G");
        data.Refused.Clear();
        // A is skipped under F and G and executes again on top of H. The rejection must therefore
        // roll it back, although earlier replays had failed.
        ReceiveForeign("H");
        Assert.Equal("F G H A", data.Log);

        client.Reject(a);

        Assert.Equal("F G H", data.Log);
    }

    [Theory]
    [InlineData(true, "A")]
    [InlineData(false, "")]
    public void An_own_move_is_still_settled_after_a_foreign_move_has_failed(bool accepted, string log)
    {
        var a = Play("A");
        Assert.Throws<NotExecutableActionException>(() => ReceiveForeign(TraceMove.Illegal));
        // The own move was taken off to make room and is not put back when the foreign one throws,
        // so the log is empty until the answer decides.
        Assert.Equal("", data.Log);

        Answer(a, accepted);

        Assert.Equal(log, data.Log);
    }

    [Fact]
    public void A_move_made_in_reply_to_a_foreign_one_is_executed_once_and_can_be_taken_back()
    {
        var reply = new TraceMove(1, Room.Id, "A");
        // The handler runs while F is still being added. Its test of Confirmed keeps the reply,
        // itself unconfirmed, from requesting itself again when it is added in turn.
        data.onAddAction += move => _ = move.Confirmed ? client.Request(reply) : null;

        ReceiveForeign("F");
        client.Reject(reply);

        Assert.Equal("+F +A -A", data.TakeTrace());
        Assert.Empty(client.Sent<AddGameReportAction>());
    }

    [Fact]
    public void A_failing_step_sends_the_history_of_the_match_with_the_failure_last()
    {
        var (a, _) = (Play("A"), Play("B"));
        client.Reject(a);
        Assert.Empty(client.Sent<AddGameReportAction>());

        data.Refused.Add("B");
        // Nothing is thrown here although B fails its replay; the failure shows only in the
        // report, which also carries the earlier steps that had gone well.
        ReceiveForeign("F");

        var report = Assert.Single(client.Sent<AddGameReportAction>()).Report;
        Assert.Equal(
            [
                "ExecuteUnconfirmed A", "ExecuteUnconfirmed B", "Rollback B", "Rollback A", "ExecuteUnconfirmed B", "Reject A",
                "Rollback B", "ExecuteConfirmed F", "ExecuteUnconfirmed B: B is refused",
            ],
            report.ActionReports.Select(Describe));
        Assert.Equal(Room.Id, report.GameId);
        Assert.IsType<TraceSettings>(report.Settings);
    }

    [Fact]
    public void After_a_step_in_another_match_the_report_starts_anew_from_the_log()
    {
        client.Receive(
            new SetModelObjectsAction(new Game(8, new TraceSettings()) { State = GameState.Running }),
            new SetGameDataAction(8, [], new GameDataValues()));
        ReceiveForeign("F");
        // A step in match 8 cuts off the collected steps of match 7. The next report holds just
        // the failing step, and F moves to the previous actions.
        client.Receive(new TraceMove(2, 8, "elsewhere") { Confirmed = true });

        Assert.Throws<NotExecutableActionException>(() => Play(TraceMove.Illegal));

        var report = Assert.Single(client.Sent<AddGameReportAction>()).Report;
        Assert.Equal("F", Assert.IsType<TraceMove>(Assert.Single(report.PreviousActions)).Name);
        Assert.Equal(["ExecuteUnconfirmed illegal: illegal is refused"], report.ActionReports.Select(Describe));
    }

    /// <summary>
    /// Gives the step type and move name, followed by the message if the step failed, as in
    /// "ExecuteUnconfirmed B: B is refused".
    /// </summary>
    private static string Describe(GameDataActionReport step) =>
        $"{step.Type} {Assert.IsType<TraceMove>(step.Action).Name}{(step.Exception is { } e ? $": {e.Message}" : "")}";

    private TraceMove Play(string name) => client.Request(new TraceMove(1, Room.Id, name));

    /// <summary>
    /// Without a server time the move is stamped with the client's present time, which will do for
    /// tests that don't look at timing.
    /// </summary>
    private void ReceiveForeign(string name, long? serverTicks = null) =>
        client.Receive(new TraceMove(2, Room.Id, name) { Confirmed = true, Ticks = serverTicks ?? client.Now });

    private void Answer(TraceMove move, bool accepted)
    {
        if (accepted)
        {
            client.Confirm(move);
        }
        else
        {
            client.Reject(move);
        }
    }
}
