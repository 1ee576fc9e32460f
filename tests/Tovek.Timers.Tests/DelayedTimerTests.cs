/*
 * Tests a timer with two phases, a delay followed by a countdown, on a clock that moves only when
 * a test advances it. Handlers attached in the constructor log each event with its time, so a test
 * starts the timer, advances the clock and compares the log exactly.
 */
using System;
using System.Collections.Generic;
using Tovek.Testing;

namespace Tovek.Timers.Tests;

public sealed class DelayedTimerTests : IDisposable
{
    private readonly ManualTime time = new();
    private readonly DelayedTimer timer = new() { DelayInterval = 500, Interval = 3000 };
    private readonly List<string> events = [];

    public DelayedTimerTests()
    {
        var start = time.RealTime.GetTimestamp();
        // Times count from the construction of the fixture, so pauses are included.
        void Note(string name) => events.Add($"{name} {time.RealTime.GetElapsedTime(start).TotalMilliseconds}");
        timer.DelayElapsed += (_, _) => Note("delay");
        timer.Elapsed += (_, _) => Note("end");
    }

    /// <summary>
    /// One test has already disposed the timer by then, so disposing it twice must be harmless.
    /// </summary>
    public void Dispose()
    {
        timer.Dispose();
        time.Dispose();
    }

    [Fact]
    public void The_delay_runs_once_and_only_the_countdown_repeats()
    {
        timer.AutoReset = true;
        timer.Start();
        Assert.Equal((true, false, 3000), (timer.DelayEnabled, timer.Enabled, timer.RemainingMiliseconds));

        // Ends fall at 3500 and 6500, leaving 2500 until 9500. Turning AutoReset off lets that
        // countdown finish but starts no other.
        time.Advance(7000);
        Assert.Equal((false, true, 2500), (timer.DelayEnabled, timer.Enabled, timer.RemainingMiliseconds));
        timer.AutoReset = false;
        time.Advance(10_000);

        Assert.Equal(["delay 500", "end 3500", "end 6500", "end 9500"], events);
    }

    [Fact]
    public void Each_phase_resumes_with_its_rest_and_resuming_the_countdown_announces_the_delay_again()
    {
        // The delay has 250 left at the first pause and ends at 1500. The countdown then runs
        // 1000, pauses until 3500, where resuming raises the delay event again, and finishes its
        // last 2000 at 5500.
        timer.Start();
        time.Advance(250);
        Pause(1000);
        time.Advance(1250);
        Pause(1000);
        time.Advance(10_000);

        Assert.Equal(["delay 1500", "delay 3500", "end 5500"], events);
    }

    /// <summary>
    /// During the delay the new rest becomes the interval itself: 500 + 1000 = 1500. During the
    /// countdown it only moves the current end, 750 + 1000 = 1750, and the interval stays 3000.
    /// </summary>
    [Theory]
    [InlineData(250, "end 1500", 1000)]
    [InlineData(750, "end 1750", 3000)]
    public void Setting_the_rest_during_the_delay_sets_the_length_of_the_countdown(double after, string end, double interval)
    {
        timer.Start();
        time.Advance(after);

        timer.RemainingMiliseconds = 1000;
        time.Advance(10_000);

        Assert.Equal(["delay 500", end], events);
        Assert.Equal(interval, timer.Interval);
    }

    [Fact]
    public void A_running_countdown_takes_new_subscribers_and_a_new_length()
    {
        timer.Start();
        time.Advance(1000);

        timer.Elapsed += (_, _) => events.Add("late");
        // The new length counts from this moment, 1000 + 125, not from the start of the countdown
        // at 500.
        timer.Interval = 125;
        time.Advance(10_000);

        Assert.Equal(["delay 500", "end 1125", "late"], events);
    }

    [Theory]
    [InlineData(250)]
    [InlineData(750)]
    public void Disposing_stops_either_phase(double after)
    {
        timer.Start();
        time.Advance(after);

        timer.Dispose();

        Assert.Equal(0, time.PendingWaits);
    }

    private void Pause(double miliseconds)
    {
        timer.Stop();
        time.Advance(miliseconds);
        timer.Start();
    }
}
