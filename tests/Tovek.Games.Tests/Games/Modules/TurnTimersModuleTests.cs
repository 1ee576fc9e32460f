/*
 * Checks the clocks of single turns, which wait a delay, count down and then remain listed until
 * they are stopped. ManualTime moves time by hand, and the handlers set up in the constructor
 * record start, stop and end for the tests to compare. The later tests apply a server's snapshot
 * to the client's clocks and check that a copied module runs none.
 */
using System;
using System.Collections.Generic;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Games.GameDataModules;
using Tovek.Serialization;
using Tovek.Testing;

namespace Tovek.Games.Tests.Games.Modules;

public sealed class TurnTimersModuleTests : IDisposable
{
    private readonly ManualTime time = new();
    private readonly TurnTimersModule clocks = new();
    private readonly Player seat = Seat.Of(4);
    private readonly List<string> events = [];

    public TurnTimersModuleTests()
    {
        // Asking for the rest of a started clock shows that the countdown has already begun when
        // the event is raised; during the delay the answer would be 0.
        clocks.OnStartTimer += player => events.Add($"start {clocks.GetRemainingMiliseconds(player, onlyIfHasStarted: true)}");
        clocks.OnStopTimer += _ => events.Add("stop");
        clocks.OnEndTimer += _ => events.Add("end");
    }

    public void Dispose()
    {
        clocks.Dispose();
        time.Dispose();
    }

    [Fact]
    public void A_clock_waits_its_delay_counts_down_and_stays_listed_until_it_is_stopped()
    {
        clocks.StartTimer(seat, 10000, 500);

        time.Advance(200);
        // 200 of the 500 ms delay are over, so the clock counts as on just when the delay is
        // ignored, and 300 ms of the delay are left.
        Assert.Equal((true, false), (clocks.IsTimerOn(seat, ignoreDelay: true), clocks.IsTimerOn(seat, ignoreDelay: false)));
        Assert.Equal((0, 10000), (clocks.GetRemainingMiliseconds(seat, true), clocks.GetRemainingMiliseconds(seat, false)));
        Assert.Equal(300, clocks.GetDelayRemainingMiliseconds(seat));

        // 4500 ms in all, less the delay of 500, leave 10000 - 4000 = 6000.
        time.Advance(4300);
        Assert.True(clocks.IsTimerOn(seat, ignoreDelay: false));
        Assert.Equal(6000, clocks.GetRemainingMiliseconds(seat, true));

        time.Advance(6000);
        Assert.False(clocks.IsTimerOn(seat, ignoreDelay: true));
        // The countdown is over, but the seat stays in the list until StopTimer, which therefore
        // still raises its event once.
        Assert.Equal([seat], clocks.EnabledTimerPlayers);

        clocks.StopTimer(seat);
        clocks.StopTimer(seat);
        Assert.Equal(["start 10000", "end", "stop"], events);
    }

    [Fact]
    public void A_replaced_or_stopped_clock_raises_nothing_later()
    {
        clocks.StartTimer(seat, 1000, 0);
        clocks.StartTimer(seat, 2000, 0);
        // Even with a delay of 0 the start is not announced within StartTimer but once time moves
        // on, so the replaced clock has announced nothing.
        Assert.Empty(events);

        // 1500 ms would have ended the first clock of 1000 but not the second of 2000.
        time.Advance(1500);
        clocks.StopTimer(seat);
        time.Advance(5000);

        Assert.Equal(["start 2000", "stop"], events);
    }

    [Fact]
    public void A_snapshot_carries_both_rests_to_a_client_that_joins()
    {
        using var server = new TurnTimersModule();
        server.StartTimer(seat, 20000, 500);
        time.Advance(200);
        // Both values differ from the server's, so the check fails if either of them is not
        // overwritten.
        clocks.StartTimer(seat, 1, 9000);

        clocks.SetGameDataValues(server.SentSnapshot());

        Assert.Equal((300, 20000), (clocks.GetDelayRemainingMiliseconds(seat), clocks.GetRemainingMiliseconds(seat, false)));
    }

    [Fact]
    public void A_turn_restored_in_mid_countdown_ends_when_the_servers_does()
    {
        clocks.StartTimer(seat, 10000, 900);

        // The key "4" is the id of the seat. A delay of 0 ends the client's wait of 900 ms, and
        // the countdown goes on from 4200 instead of 10000.
        clocks.SetGameDataValues(JsonSerializer.Deserialize<GameDataValues>("""
            {"moduleValues":[{"$type":"Tovek.Games.Data.Games.GameDataModules.TurnTimersModule+TurnTimersValues, Tovek.Games",
            "remainingMiliseconds":{"4":4200.0},"delayRemainingMiliseconds":{"4":0.0}}]}
            """)!);
        time.Advance(4201);

        Assert.Equal(["start 4200", "end"], events);
    }

    [Fact]
    public void A_snapshot_that_lacks_a_clocked_seat_is_a_mismatch_but_one_without_clocks_is_not()
    {
        // Taken before the clock starts, so this snapshot has a record of the turn clocks but no
        // entry for the seat.
        var withoutSeat = clocks.SentSnapshot();
        clocks.StartTimer(seat, 10000, 0);

        // Values without a record for this module are ignored and the clock keeps running.
        clocks.SetGameDataValues(new GameDataValues());

        Assert.Throws<KeyNotFoundException>(() => clocks.SetGameDataValues(withoutSeat));
    }

    [Fact]
    public void A_copy_runs_no_clock()
    {
        clocks.StartTimer(seat, 10000, 0);
        var copy = clocks.Copy();

        copy.StartTimer(seat, 10000, 0);

        Assert.False(copy.IsTimerOn(seat, ignoreDelay: true));
        // The one wait is that of the source's clock; StartTimer on the copy added none.
        Assert.Equal(1, time.PendingWaits);
    }
}
