using System;
using System.Collections.Generic;
using Tovek.Engine.Scenes;
using Tovek.Engine.Timing;
using Tovek.Testing;
using Tovek.Timers;

namespace Tovek.Engine.Tests.Timing;

public sealed class WaitTests : IDisposable
{
    private readonly TestStage test = new();
    private readonly List<string> trace = [];
    private readonly Owner owner = new();

    public WaitTests() => test.Attach(owner);

    public void Dispose() => test.Dispose();

    [Fact]
    public void Waits_end_by_due_time_and_never_in_the_frame_that_scheduled_them()
    {
        ScheduledCall? cancelled = null;
        owner.After(0.5, () => trace.Add("late"));
        owner.After(0.25, () => owner.After(0, () => trace.Add("nested")));
        owner.After(0.25, () => cancelled!.Cancel());
        owner.After(0.25, () => trace.Add("early"));
        cancelled = owner.After(0.25, () => trace.Add("cancelled"));

        test.Frame(0.24);
        Assert.Empty(trace);
        test.Frame(1);
        Assert.Equal(["early", "late"], trace);
        test.Frame(0);
        Assert.Equal(["early", "late", "nested"], trace);
    }

    [Fact]
    public void A_repeating_call_makes_up_missed_firings_one_a_frame_and_ends_with_its_component()
    {
        owner.Node.Shown = false;
        owner.Every(1, 1, () => trace.Add("tick"));

        test.Frame(3.5);
        Assert.Single(trace);
        test.Frames(5);
        Assert.Equal(3, trace.Count);

        owner.Node.DestroyNow();
        owner.After(0, () => trace.Add("too late"));
        Assert.Equal(0, test.Stage.Scheduler.PendingCount);
    }

    [Fact]
    public void A_repeating_call_can_cancel_itself_and_a_component_can_cancel_all_its_calls_and_routines()
    {
        ScheduledCall? self = null;
        self = owner.Every(0.1, 0.1, () =>
        {
            trace.Add("tick");
            self!.Cancel();
        });
        owner.After(0.1, () => trace.Add("once"));
        owner.Every(0.1, 0.1, () => trace.Add("every"));
        owner.Run(Counting("routine"));

        test.Frame(0.1);
        owner.CancelCalls();
        owner.StopRoutines();
        test.Frames(10);

        Assert.Equal(["routine 0", "routine 1", "tick", "once", "every", "routine done"], trace);
    }

    [Fact]
    public void A_routine_runs_at_once_up_to_its_first_wait_and_cleans_up_when_it_stops_itself()
    {
        var ready = false;
        owner.Run(Steps());
        test.Frames(3);
        Assert.Equal(["begun"], trace);

        ready = true;
        test.Frames(3);
        Assert.Equal(["begun", "stopping", "cleaned"], trace);

        IEnumerable<Wait> Steps()
        {
            try
            {
                trace.Add("begun");
                yield return Wait.Until(() => ready);
                owner.StopRoutines();
                trace.Add("stopping");
                yield return Wait.Frame;
                trace.Add("unreachable");
            }
            finally
            {
                trace.Add("cleaned");
            }
        }
    }

    [Fact]
    public void A_failing_routine_is_logged_and_does_not_reach_its_starter()
    {
        Assert.False(owner.Run(Steps()).IsRunning);
        Assert.Single(test.Log.TakeErrors());

        static IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(double.NaN);
        }
    }

    [Fact]
    public void Timers_end_on_the_frame_loop_whatever_the_calendar_does()
    {
        using var timer = new Timer { Interval = 250 };
        timer.Elapsed += (_, _) => trace.Add("elapsed");
        timer.Start();

        test.Clock.Date += TimeSpan.FromHours(1);
        test.Frame(0.125);
        Assert.Equal(125, timer.RemainingMiliseconds);
        test.Frame(0.125);

        Assert.Equal(["elapsed"], trace);
    }

    [Fact]
    public void One_shot_callbacks_run_once_and_those_added_meanwhile_wait_for_the_next_run()
    {
        var callbacks = new CallbackList { () => trace.Add("lasting") };
        callbacks.AddOnce(() => callbacks.AddOnce(() => trace.Add("added")));

        callbacks.Run();
        callbacks.Run();
        callbacks.Run();

        Assert.Equal(["lasting", "lasting", "added", "lasting"], trace);
    }

    private IEnumerable<Wait> Counting(string name)
    {
        try
        {
            for (var i = 0; ; i++)
            {
                trace.Add($"{name} {i}");
                yield return Wait.Frame;
            }
        }
        finally
        {
            trace.Add($"{name} done");
        }
    }

    private sealed class Owner : SceneBehaviour;
}
