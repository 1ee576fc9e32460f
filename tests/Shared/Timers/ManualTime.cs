using System;
using System.Collections.Generic;
using System.Linq;
using Microsoft.Extensions.Time.Testing;
using Tovek.Timers;

namespace Tovek.Testing;

/// <summary>Hosts the timers of one test on a frame loop stepped by hand; a failing handler fails the step.</summary>
internal sealed class ManualTime : ITimerLoop, IDisposable
{
    private readonly List<Wait> waits = [];
    private readonly ManagerTimers host;
    private TimeSpan gameTime;

    public ManualTime() => host = ManagerTimers.Host(this);

    public FakeTimeProvider RealTime { get; } = new();

    public int PendingWaits => waits.Count;

    TimeProvider ITimerLoop.RealTime => RealTime;

    /// <summary>Lets both clocks run, with a frame at each moment at which a wait is due.</summary>
    public void Advance(double miliseconds)
    {
        var end = gameTime + TimeSpan.FromMilliseconds(miliseconds);
        do
        {
            Frame(waits.Select(wait => wait.Due).Append(end).Min() - gameTime);
        }
        while (gameTime < end);
    }

    /// <summary>Lets the time pass in one long frame, in which no timer fires twice.</summary>
    public void Frame(double miliseconds) => Frame(TimeSpan.FromMilliseconds(miliseconds));

    /// <summary>Lets real time pass while the game clock is stopped.</summary>
    public void AdvanceRealTime(double miliseconds) => RealTime.Advance(TimeSpan.FromMilliseconds(miliseconds));

    public void Dispose() => host.Dispose();

    IDisposable ITimerLoop.After(TimeSpan delay, Action onEnd)
    {
        // Waits are 32-bit floats of seconds; rounding to the millisecond spares tests their error.
        var wait = new Wait(waits, gameTime + TimeSpan.FromMilliseconds(Math.Round(delay.TotalMilliseconds)), onEnd);
        waits.Add(wait);
        return wait;
    }

    private void Frame(TimeSpan length)
    {
        gameTime += length;
        RealTime.Advance(length);
        foreach (var wait in waits.Where(wait => wait.Due <= gameTime).OrderBy(wait => wait.Due).ToList())
        {
            if (waits.Remove(wait))
            {
                wait.End();
            }
        }
    }

    private sealed class Wait(List<Wait> pending, TimeSpan due, Action onEnd) : IDisposable
    {
        public TimeSpan Due => due;

        public void End() => onEnd();

        public void Dispose() => pending.Remove(this);
    }
}
