/*
 * Covers the conditions and the manager that follow the turn countdowns of a match. A countdown
 * starts after a delay, so the tests let the stage run between a move and the check. PlayMine and
 * ReceiveMove pass the turn between seat 1, the client's, and seat 2. ManagerPlayerTurnTimer
 * connects a seat's countdown with the seconds kept in MatchState.InGame, and the tests that read
 * those seconds attach it first.
 */
using System;
using System.Collections.Generic;
using Pathwick.Client.Screens.Match.Scene;
using Pathwick.Client.Screens.Match.Timers;
using Pathwick.Client.UI.Conditions;
using Tovek.Games.Actions.PathwickActions;
using Tovek.Games.Data.Games;
using static Pathwick.Client.UI.Conditions.ConditionEvaluation;

namespace Pathwick.Client.Tests.Screens.Match.Timers;

public sealed class TurnTimerConditionTests : IDisposable
{
    /// <summary>
    /// The test framework builds the class anew for each test, so every test starts from a fresh
    /// match at the client's turn.
    /// </summary>
    private readonly TestClient app = new TestClient().InMatch();

    public void Dispose() => app.Dispose();

    [Fact]
    public void The_first_countdown_of_a_turn_gives_true_once_and_a_re_timing_gives_false()
    {
        var theirs = app.Seat(2);
        var timerOn = Evaluating(new EvaluatePlayerTurnTimerOn { Player = theirs });
        var first = Evaluating(new EvaluatePlayerFirstTimerOn { Player = theirs });
        Assert.Equal((ContitionValue.False, ContitionValue.False), (timerOn.Evaluation.Value, first.Evaluation.Value));

        // The move is not yet confirmed, but it is already carried out on the client and gives
        // seat 2 the turn. The second of running after it covers the delay before the countdown.
        var move = app.PlayMine();
        app.Stage.Run(1);
        Assert.Equal((ContitionValue.True, ContitionValue.True), (timerOn.Evaluation.Value, first.Evaluation.Value));

        // The server's confirmation re-times the turn: a stop and a new start within the same turn.
        app.Confirm(move);
        Assert.Equal(ContitionValue.False, first.Evaluation.Value);
        app.Stage.Run(1);
        Assert.Equal((ContitionValue.True, ContitionValue.False), (timerOn.Evaluation.Value, first.Evaluation.Value));

        // Their move ends the turn; the next one of theirs counts as a first again.
        app.ReceiveMove();
        Assert.Equal(ContitionValue.False, timerOn.Evaluation.Value);
        app.PlayMine(confirm: true);
        app.Stage.Run(1);
        Assert.Equal(ContitionValue.True, first.Evaluation.Value);
    }

    [Fact]
    public void Bound_during_the_delay_before_a_countdown_it_waits_for_the_countdown()
    {
        app.PlayMine(confirm: true);
        // The countdown is already set but still in its delay. The condition must not take that
        // for a start, nor miss the start because it was bound late.
        var first = Evaluating(new EvaluatePlayerFirstTimerOn { Player = app.Seat(2) });
        Assert.Equal(ContitionValue.False, first.Evaluation.Value);

        app.Stage.Run(1);

        Assert.Equal(ContitionValue.True, first.Evaluation.Value);
    }

    [Fact]
    public void The_seconds_condition_holds_exactly_while_its_seat_counter_shows_its_number()
    {
        var seat = app.Seat(1);
        app.Stage.Attach(new ManagerPlayerTurnTimer { Player = seat });
        var five = Evaluating(new EvaluatePlayerTurnTimerSeconds(5) { Player = seat });
        // Asks for the same number at the other seat, to show that seat 1's counter does not leak
        // into it.
        var otherSeat = Evaluating(new EvaluatePlayerTurnTimerSeconds(5) { Player = app.Seat(2) });
        var state = MatchState.InGame;

        var seen = new List<(int Seconds, bool Five)>();
        // One frame lets the counter leave 0; the loop below would otherwise end before it began.
        app.Stage.Frame();
        while (state.GetRemainingTurnSeconds(seat) > 0)
        {
            app.Stage.Frame();
            seen.Add((state.GetRemainingTurnSeconds(seat), five.Evaluation.Value == ContitionValue.True));
        }

        Assert.All(seen, entry => Assert.Equal(entry.Seconds == 5, entry.Five));
        // Needed beside the check above, which would also pass on an empty list or on one that
        // never reached 5.
        Assert.Contains(seen, entry => entry.Five);
        Assert.Equal(ContitionValue.False, otherSeat.Evaluation.Value);
    }

    [Fact]
    public void Only_the_end_of_the_client_s_own_countdown_sends_a_move_and_exactly_one()
    {
        // The setting is in milliseconds and the stage runs in seconds.
        var turn = app.Data.Settings.TurnTime.Value() / 1000;
        foreach (var seat in new[] { app.Seat(1), app.Seat(2) })
        {
            app.Stage.Attach(new ManagerPlayerTurnTimer { Player = seat });
        }

        app.Stage.Run(turn + 1);
        var timeout = Assert.Single(app.Sent<PlaceTileAction>());
        Assert.Equal(1, timeout.ClientId);
        app.Confirm(timeout);
        // With true, IsTimerOn also counts a countdown that is still in its delay; with false it
        // counts one that has begun.
        Assert.True(app.Data.TurnTimers.IsTimerOn(app.Seat(2), true));

        // Long enough for seat 2's countdown to run out too. Its manager is attached as well, yet
        // the client must not move for another seat.
        app.Stage.Run(turn + 5);

        Assert.Single(app.Sent<PlaceTileAction>());
    }

    /// <summary>
    /// 10000 ends on a whole second, while 7600 and 1234.5 end partway through one, where a counter
    /// that only steps by whole seconds could be left above 0.
    /// </summary>
    [Theory]
    [InlineData(10000)]
    [InlineData(7600)]
    [InlineData(1234.5)]
    public void A_countdown_that_runs_out_leaves_its_counter_at_0_even_when_it_ends_before_the_last_tick(double miliseconds)
    {
        var seat = app.Seat(1);
        app.Stage.Attach(new ManagerPlayerTurnTimer { Player = seat });
        // A value the counter never shows, so the test fails if the end is not announced at all.
        var shownAtTheEnd = -1;
        app.Data.TurnTimers.OnEndTimer += _ => shownAtTheEnd = MatchState.InGame.GetRemainingTurnSeconds(seat);

        app.Data.TurnTimers.StartTimer(seat, miliseconds, 0);
        app.Stage.Run((miliseconds / 1000) + 1);

        Assert.Equal(0, shownAtTheEnd);
    }

    [Fact]
    public void A_seat_s_next_turn_does_not_begin_with_the_seconds_left_from_its_last()
    {
        var turn = (int)(app.Data.Settings.TurnTime.Value() / 1000);
        var theirs = app.Seat(2);
        app.Stage.Attach(new ManagerPlayerTurnTimer { Player = theirs });
        var state = MatchState.InGame;

        app.PlayMine(confirm: true);
        app.Stage.Run(3);
        app.ReceiveMove();
        // Some seconds must be left over when the turn ends, or there would be nothing that could
        // carry into the next turn.
        Assert.InRange(state.GetRemainingTurnSeconds(theirs), 1, turn - 1);

        // While the tokens of the move travel, the new countdown has not begun and counts no seconds.
        app.Stage.Run(3);
        app.PlayMine(confirm: true);
        Assert.True(app.Data.TurnTimers.IsTimerOn(theirs, true) && !app.Data.TurnTimers.IsTimerOn(theirs, false));
        Assert.Equal(0, state.GetRemainingTurnSeconds(theirs));

        app.Stage.Run(1);
        // The range allows a second either way for the delay and for rounding to whole seconds.
        Assert.InRange(state.GetRemainingTurnSeconds(theirs), turn - 1, turn + 1);
    }

    /// <summary>
    /// Attaches the condition to the stage before starting it, so that it can follow time and
    /// events. Callers may read its Evaluation right after the return.
    /// </summary>
    private T Evaluating<T>(T condition)
        where T : IConditionEvaluator
    {
        app.Stage.Attach(condition);
        condition.StartEvaluating();
        return condition;
    }
}
