using System;
using System.Collections.Generic;
using Tovek.Testing;

namespace Tovek.Timers.Tests;

public sealed class TimerTests : IDisposable
{
    private readonly ManualTime time = new();
    private readonly Timer timer = new();
    private int ends;

    public TimerTests() => timer.Elapsed += (_, _) => ends++;

    public void Dispose()
    {
        timer.Dispose();
        time.Dispose();
    }

    [Theory]
    [InlineData(null, 1)]
    [InlineData(0.0, 1)]
    [InlineData(-5.0, 1)]
    [InlineData(2000.0, 2000)]
    public void A_period_ends_once_after_its_length_of_at_least_a_millisecond(double? interval, double length)
    {
        if (interval is { } value)
        {
            timer.Interval = value;
        }

        Assert.Equal(length, timer.RemainingMiliseconds);
        timer.Start();
        timer.Start();

        AssertEndsAfter(length);
        time.Advance(10_000);
        Assert.Equal((1, false, 0), (ends, timer.Enabled, timer.RemainingMiliseconds));
    }

    [Fact]
    public void Stopping_keeps_the_rest_and_the_next_period_is_whole_again()
    {
        timer.AutoReset = true;
        StartWith(1000);
        time.Advance(250);

        timer.Enabled = false;
        time.Advance(5000);
        Assert.Equal(750, timer.RemainingMiliseconds);
        timer.Enabled = true;

        AssertEndsAfter(750);
        AssertEndsAfter(1000);
    }

    [Fact]
    public void A_new_length_counts_in_full_from_the_moment_it_is_set()
    {
        StartWith(1000);
        time.Advance(500);

        timer.RemainingMiliseconds = 5000;

        Assert.Equal(1000, timer.Interval);
        AssertEndsAfter(5000);
    }

    [Fact]
    public void A_used_up_timer_ends_again_inside_Start()
    {
        StartWith(125);
        time.Advance(125);

        timer.Start();

        Assert.Equal((2, false, 0), (ends, timer.Enabled, time.PendingWaits));
    }

    [Fact]
    public void A_period_ends_for_those_who_had_subscribed_when_it_began()
    {
        var calls = new List<(string, object?)>();
        void Early(object? sender, EventArgs e) => calls.Add(("early", sender));
        timer.AutoReset = true;
        timer.Elapsed += Early;
        StartWith(125);

        timer.Elapsed -= Early;
        timer.Elapsed += (sender, _) => calls.Add(("late", sender));
        time.Advance(250);

        Assert.Equal([("early", timer), ("late", timer)], calls);
    }

    [Fact]
    public void A_repeating_timer_never_catches_up_and_can_be_stopped_by_its_subscriber()
    {
        timer.AutoReset = true;
        timer.Elapsed += (_, _) => timer.Enabled = ends < 2;
        StartWith(125);

        time.Frame(1000);
        Assert.Equal((1, 125), (ends, timer.RemainingMiliseconds));

        time.Advance(1000);
        Assert.Equal((2, false), (ends, timer.Enabled));
    }

    [Fact]
    public void The_rest_follows_real_time_while_the_end_waits_for_game_time()
    {
        StartWith(1000);

        time.AdvanceRealTime(400);
        Assert.Equal(600, timer.RemainingMiliseconds);
        time.AdvanceRealTime(4000);
        Assert.Equal((0, 0), (ends, timer.RemainingMiliseconds));

        timer.Stop();
        timer.Start();
        AssertEndsAfter(1);
    }

    [Fact]
    public void A_change_of_time_zone_does_not_move_the_rest()
    {
        StartWith(1000);

        time.RealTime.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Summer", TimeSpan.FromHours(1), null, null));

        Assert.Equal(1000, timer.RemainingMiliseconds);
    }

    [Fact]
    public void A_disposed_timer_is_stopped_and_can_be_started_again()
    {
        StartWith(double.MaxValue);
        timer.Dispose();
        Assert.Equal(0, time.PendingWaits);

        StartWith(125);
        AssertEndsAfter(125);
    }

    [Fact]
    public void After_shutdown_a_timer_counts_as_running_but_never_ends_or_fails()
    {
        StartWith(125);
        time.Dispose();

        timer.Interval = 250;
        timer.Stop();
        timer.Start();
        time.Advance(1000);

        Assert.Equal((0, true, 0), (ends, timer.Enabled, time.PendingWaits));
    }

    [Fact]
    public void The_first_host_stays_and_keeps_exactly_one_wait_for_a_timer()
    {
        var host = Assert.IsType<ManagerTimers>(ManagerTimers.Instance);
        new ManualTime().Dispose();
        Assert.Same(host, ManagerTimers.Instance);

        Assert.Throws<KeyNotFoundException>(() => host.StopTimer(timer));
        StartWith(125);
        Assert.Throws<ArgumentException>(() => host.StartTimer(timer, 125, (_, _) => ends++));
        AssertEndsAfter(125);
    }

    private void StartWith(double interval)
    {
        timer.Interval = interval;
        timer.Start();
    }

    private void AssertEndsAfter(double miliseconds)
    {
        var before = ends;
        time.Advance(miliseconds - 1);
        Assert.Equal(before, ends);
        time.Advance(1);
        Assert.Equal(before + 1, ends);
    }
}
