/*
 * Tests the life of a single PlaceTileAction: its legality checks, its effect on the turn clocks,
 * the order of the events it raises, its JSON form and what it keeps in memory. Moves reach the
 * match through Play or ResolveAction and are taken back with RollbackAction. The clock tests
 * advance the manual Time from MatchTest and read the result through RunningClock, whose values
 * are in milliseconds.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Runtime.CompilerServices;
using Newtonsoft.Json.Linq;
using Tovek.Games.Actions;
using Tovek.Games.Actions.PathwickActions;
using Tovek.Games.Data.Games;
using Tovek.Serialization;
using Tovek.Testing;

namespace Tovek.Games.Pathwick.Tests.Moves;

public sealed class PlaceTileActionTests : MatchTest
{
    private const double TurnTime = 20_000;

    // A timer never waits less than this, also when it is asked for no delay.
    private const double ShortestDelay = 1;

    /// <summary>
    /// Each row also carries the faults that belong to the rows below it; the first has the wrong
    /// player, the wrong tile and a bad rotation as well. The messages therefore fix the order of
    /// the checks: finished, turn, tile, rotation.
    /// </summary>
    [Theory]
    [InlineData("Game finished", true, false, false, 9)]
    [InlineData("Not active game player", false, false, false, 9)]
    [InlineData("Invalid tile", false, true, false, 9)]
    [InlineData("Invalid rotation", false, true, true, 4)]
    public void An_illegal_move_is_refused_and_changes_nothing(
        string message, bool finished, bool ownTurn, bool ownTile, int turns)
    {
        var data = Start();
        var (mover, other) = (data.Mover(), data.NextPlayingPlayer(data.Mover())!);
        var tile = data.Board.GetHand(ownTile ? mover : other)[0];
        var move = new PlaceTileAction((ownTurn ? mover : other).Id, data.GameId, tile.Id, (PathwickRotation)turns);
        data.IsFinished = finished;
        // Taken after IsFinished is set, because that flag is part of the first line of Position.
        var before = Position(data);

        var refusal = Assert.Throws<NotExecutableActionException>(() => data.Play(move));

        Assert.Equal(message, refusal.Message);
        Assert.Equal(before, Position(data));
        // A refused move must leave the mover's clock running, which Position does not cover.
        Assert.Equal([mover], data.TurnTimers.EnabledTimerPlayers);
    }

    [Fact]
    public void The_next_clock_waits_for_the_token_and_an_undo_gives_the_mover_their_time_back()
    {
        var data = Start();
        var (mover, move) = (data.Mover(), data.CarefulMove());
        // The first millisecond uses up the start delay; the other 3,000 come off the mover's turn
        // and leave 17,000.
        Time.Advance(ShortestDelay + 3_000);

        data.ResolveAction(move, TimeSpan.FromSeconds(2).Ticks);
        // The next player's clock is held back 5 ms for each unit of distance that the token has
        // just travelled.
        var travel = mover.Progress().Distance * 5;
        // The two seconds passed to ResolveAction are added to the next player's turn, which makes
        // 22,000.
        Assert.Equal((data.Mover(), TurnTime + 2_000, travel), RunningClock(data));

        Time.Advance(100);
        // The argument corrects the earlier delay instead of replacing it: 2,000 - 500 leaves
        // 1,500 extra. The 100 ms that have passed come off the travel delay and not off the turn.
        move.SyncData(-TimeSpan.FromMilliseconds(500).Ticks);
        Assert.Equal((data.Mover(), TurnTime + 1_500, travel - 100), RunningClock(data));

        data.RollbackAction(move);
        Assert.Equal((mover, TurnTime - 3_000, ShortestDelay), RunningClock(data));

        // Once the move has been undone, a late correction must not reach the clock that the mover
        // got back.
        move.SyncData(TimeSpan.FromSeconds(1).Ticks);
        Assert.Equal((mover, TurnTime - 3_000, ShortestDelay), RunningClock(data));
    }

    [Fact]
    public void No_clock_runs_during_a_pause_or_after_the_last_move()
    {
        var data = Start();
        Time.Advance(ShortestDelay + 3_000);
        data.PauseGame();
        Assert.Empty(data.TurnTimers.EnabledTimerPlayers);

        data.ResumeGame();
        // Resuming starts the turn afresh: the 3,000 ms used before the pause are not deducted.
        Assert.Equal((data.Mover(), TurnTime, ShortestDelay), RunningClock(data));

        while (!data.IsFinished)
        {
            data.Play(data.GetPossibleActions()[0]);
        }

        Assert.Empty(data.TurnTimers.EnabledTimerPlayers);
    }

    [Fact]
    public void The_screens_hear_of_the_tile_then_of_the_token_then_of_the_draw_and_last_of_the_turn()
    {
        var data = Start();
        var (mover, move) = (data.Mover(), data.CarefulMove());
        var hand = data.Board.GetHand(mover);
        var token = data.Board.GetComponentInChildren<PathwickToken>(mover)!;
        List<string> heard = [];
        // The tile has to be looked up now, since playing the move takes it out of the hand.
        hand.GetComponent<PathwickTile>(move.TileId)!.OnSetRotation += () => heard.Add("turned");
        hand.onRemoveGameComponent += _ => heard.Add("taken");
        // The faced sector is also read before the move, because the token faces another one after
        // it has travelled.
        token.FacedSector!.onAddGameComponent += _ => heard.Add("laid");
        mover.Progress().OnSetDistance += () => heard.Add("distance");
        // The token changes its container in two steps, first to none and then to the point where
        // it ends, so one move is heard as "left" and "arrived".
        token.onSetContainer += (_, point) => heard.Add(point is null ? "left" : "arrived");
        data.ActivePlayers.OnRemoveActivePlayer += _ => heard.Add("done");
        hand.onAddGameComponent += _ => heard.Add("drawn");
        data.ActivePlayers.OnAddActivePlayer += _ => heard.Add("next");

        data.Play(move);

        Assert.Equal(["turned", "taken", "laid", "distance", "left", "arrived", "done", "drawn", "next"], heard);
    }

    [Fact]
    public void A_move_travels_without_its_undo_records_and_without_a_rotation_of_zero()
    {
        var data = Start();
        var move = data.GetPossibleActions()[0];
        // Playing first gives the move its undo records, so their absence from the JSON below
        // shows that they are left out on purpose and are not just empty.
        data.Play(move);

        var json = JObject.Parse(JsonSerializer.Serialize(move));

        Assert.Equal("Tovek.Games.Actions.PathwickActions.PlaceTileAction, Tovek.Games.Pathwick", (string?)json["$type"]);
        Assert.Equal(["$id", "$type", "clientId", "gameId", "tileId"], json.Properties().Select(key => key.Name).Order());
    }

    [Fact]
    public void A_move_tried_on_a_copy_does_not_keep_the_copy_alive()
    {
        var data = Start();
        var move = data.GetPossibleActions()[0];

        var copiedBoard = TryOnCopy(data, move);
        // The copy must be unreachable by now except through the move, which KeepAlive holds until
        // after the check. If the move kept a reference to the copy, the board would survive this
        // collection.
        GC.Collect();

        Assert.False(copiedBoard.IsAlive);
        GC.KeepAlive(move);
    }

    /// <summary>
    /// Must stay a method of its own: if it were inlined, the local variable could keep the copy
    /// reachable in the caller's frame during the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference TryOnCopy(PathwickData data, PlaceTileAction move)
    {
        var copy = (PathwickData)data.Clone();
        move.Execute(copy, delayTicks: 0);
        return new WeakReference(copy.Board);
    }

    private static (Player Player, double Remaining, double Delay) RunningClock(PathwickData data)
    {
        var timers = data.TurnTimers;
        // Fails unless exactly one clock is running, so each use of this helper checks that too.
        var player = Assert.Single(timers.EnabledTimerPlayers);
        return (player, timers.GetRemainingMiliseconds(player, false), timers.GetDelayRemainingMiliseconds(player));
    }
}
