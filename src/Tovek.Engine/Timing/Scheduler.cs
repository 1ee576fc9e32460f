using System;
using System.Collections.Generic;

namespace Tovek.Engine.Timing;

/// <summary>Ends timed waits on the frame loop: by due time, equal ones in the order scheduled.</summary>
public sealed class Scheduler
{
    private static readonly Comparer<ScheduledCall> LatestFirst =
        Comparer<ScheduledCall>.Create(static (a, b) => (b.Due, b.Order).CompareTo((a.Due, a.Order)));

    private readonly Func<TimeSpan> now;
    private readonly List<ScheduledCall> queue = [];

    // New waits sit out the frame that scheduled them here.
    private readonly List<ScheduledCall> incoming = [];
    private long scheduled;

    internal Scheduler(Func<TimeSpan> now) => this.now = now;

    public int PendingCount => queue.Count + incoming.Count;

    /// <summary>Schedules a call that belongs to no component and so outlives every scene.</summary>
    public ScheduledCall After(TimeSpan delay, Action call)
    {
        var wait = new ScheduledCall(this, call, period: null);
        Arm(wait, delay);
        return wait;
    }

    internal void Arm(ScheduledCall wait, TimeSpan delay) => ArmAt(wait, now() + delay);

    internal void Disarm(ScheduledCall wait) => _ = incoming.Remove(wait) || queue.Remove(wait);

    internal void BeginFrame()
    {
        foreach (var wait in incoming)
        {
            queue.Insert(~queue.BinarySearch(wait, LatestFirst), wait);
        }

        incoming.Clear();
    }

    internal void RunDue(TimeSpan time)
    {
        while (queue is [.., var next] && next.Due <= time)
        {
            queue.RemoveAt(queue.Count - 1);
            next.IsPending = false;
            if (next.Period is { } period)
            {
                ArmAt(next, next.Due + period);
            }

            next.Fire();
        }
    }

    internal void Clear()
    {
        BeginFrame();
        queue.ForEach(static wait => wait.IsPending = false);
        queue.Clear();
    }

    private void ArmAt(ScheduledCall wait, TimeSpan due)
    {
        (wait.Due, wait.Order, wait.IsPending) = (due, ++scheduled, true);
        incoming.Add(wait);
    }
}
