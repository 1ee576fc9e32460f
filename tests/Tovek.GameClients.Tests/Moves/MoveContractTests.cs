/*
 * Drives a move directly against the match data, with no client or pipeline in between. Each test
 * calls Execute and RollBack in some order, then reads the trace, where "+" marks an execution and
 * "-" a rollback. xUnit builds a new instance per test, so the data is fresh every time.
 */
using Tovek.GameClients.Tests.Fixtures;
using Tovek.Games.Actions;

namespace Tovek.GameClients.Tests.Moves;

public sealed class MoveContractTests
{
    private readonly TraceData data = new Room().Starting().Data;

    [Fact]
    public void A_move_is_executed_and_rolled_back_in_turns()
    {
        var move = new TraceMove(1, Room.Id, "A");

        move.Execute(data, 0);
        var twice = Assert.Throws<UnexpectedActionException>(() => move.Execute(data, 0));
        move.RollBack();
        var twiceBack = Assert.Throws<UnexpectedActionException>(move.RollBack);
        move.Execute(data, 0);

        Assert.Equal("Action has been already executed", twice.Message);
        Assert.Equal("Action has been already rolled back", twiceBack.Message);
        Assert.Equal("+A -A +A", data.TakeTrace());
    }

    [Fact]
    public void On_a_clone_a_move_is_neither_checked_nor_remembered()
    {
        // The same illegal name is refused on live data; here it runs, and the later RollBack
        // throws because the move kept no hold on the clone.
        var clone = (TraceData)data.Clone();
        var move = new TraceMove(1, Room.Id, TraceMove.Illegal);

        move.Execute(clone, 0);

        Assert.Equal("+illegal", clone.TakeTrace());
        Assert.Throws<UnexpectedActionException>(move.RollBack);
    }

    [Fact]
    public void A_refused_move_keeps_no_data_and_can_be_played_once_the_rules_allow_it()
    {
        var move = new TraceMove(1, Room.Id, "A");
        data.Refused.Add("A");

        Assert.Throws<NotExecutableActionException>(() => move.Execute(data, 0));
        Assert.Throws<UnexpectedActionException>(move.RollBack);
        data.Refused.Remove("A");
        move.Execute(data, 0);
        move.RollBack();

        Assert.Equal("+A -A", data.TakeTrace());
    }

    [Fact]
    public void A_move_tried_on_a_clone_forgets_the_data_it_was_in_effect_on()
    {
        var move = new TraceMove(1, Room.Id, "A");
        move.Execute(data, 0);

        // The clone run replaces the hold on the live data without undoing it, so data ends with
        // "+A +A" and no "-A" between.
        move.Execute((TraceData)data.Clone(), 0);

        Assert.Throws<UnexpectedActionException>(move.RollBack);
        move.Execute(data, 0);
        Assert.Equal("+A +A", data.TakeTrace());
    }
}
