/*
 * Checks the clocks that spend a player's time budget for a whole game: they can be stopped and
 * resumed, and a snapshot from the server corrects them. ManualTime replaces real waiting, so time
 * moves when a test calls Advance.
 */
using System;
using System.Collections.Generic;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Games.GameDataModules;
using Tovek.Testing;

namespace Tovek.Games.Tests.Games.Modules;

public sealed class GameTimersModuleTests : IDisposable
{
    private readonly ManualTime time = new();
    private readonly GameTimersModule clocks = new();
    private readonly Player seat = Seat.Of(4);

    public void Dispose()
    {
        // The clocks stop while the time they wait on still exists.
        clocks.Dispose();
        time.Dispose();
    }

    [Fact]
    public void A_budget_shrinks_only_while_its_clock_runs_and_is_gone_once_spent()
    {
        List<string> events = [];
        clocks.OnStartTimer += _ => events.Add("start");
        clocks.OnStopTimer += _ => events.Add("stop");
        clocks.OnEndTimer += _ => events.Add("end");
        clocks.SetGameTime(seat, 3000);

        // Stopping an idle clock and starting a running one raise nothing.
        clocks.StopTimer(seat);
        clocks.StartTimer(seat);
        clocks.StartTimer(seat);
        time.Advance(1000);
        clocks.StopTimer(seat);
        // The 9000 ms pass while the clock stands still, so 3000 - 1000 = 2000 remain.
        time.Advance(9000);
        Assert.Equal(2000, clocks.GetRemainingMiliseconds(seat));

        clocks.StartTimer(seat);
        time.Advance(2000);
        // The budget is spent, so this start has no effect and adds no event.
        clocks.StartTimer(seat);

        Assert.Equal(["start", "stop", "start", "end"], events);
        Assert.False(clocks.IsTimerOn(seat));
    }

    [Fact]
    public void A_snapshot_sets_the_rest_of_a_running_clock_but_gives_a_copy_none()
    {
        using var server = new GameTimersModule();
        server.SetGameTime(seat, 5000);
        clocks.SetGameTime(seat, 100);
        clocks.StartTimer(seat);
        var copy = clocks.Copy();
        copy.SetGameTime(seat, 100);

        clocks.SetGameDataValues(server.SentSnapshot());
        copy.SetGameDataValues(server.SentSnapshot());
        time.Advance(1000);

        // The running clock goes from 100 to 5000 and then loses 1000. The copy reports 0, in
        // spite of its own 100 and of the snapshot.
        Assert.Equal((4000, 0), (clocks.GetRemainingMiliseconds(seat), copy.GetRemainingMiliseconds(seat)));
    }
}
