using System;
using System.Collections.Generic;

namespace Tovek.Timers;

/// <summary>The process's one timer host, which keeps the pending wait of each running timer on the frame loop.</summary>
public sealed class ManagerTimers : IDisposable
{
    // Decades: as good as never, yet far from overflowing a due time.
    private const double LongestWaitSeconds = int.MaxValue;

    private readonly ITimerLoop loop;
    private readonly Dictionary<object, IDisposable> timers = new(ReferenceEqualityComparer.Instance);

    private ManagerTimers(ITimerLoop loop) => this.loop = loop;

    /// <summary>The host, or null before start-up and after shutdown, when timers count as running but never end.</summary>
    public static ManagerTimers? Instance { get; private set; }

    /// <summary>The wall clock of the host, or that of the system while there is no host.</summary>
    public static TimeProvider Clock => Instance?.loop.RealTime ?? TimeProvider.System;

    /// <summary>Makes a host on <paramref name="loop"/> that serves until disposed; a second one beside it stays idle.</summary>
    public static ManagerTimers Host(ITimerLoop loop)
    {
        var host = new ManagerTimers(loop);
        Instance ??= host;
        return host;
    }

    /// <exception cref="ArgumentException">The timer has a pending wait already.</exception>
    public void StartTimer(object timer, double miliseconds, EventHandler onEndTimerEvent)
    {
        if (timers.ContainsKey(timer))
        {
            throw new ArgumentException("The timer has a pending wait already.", nameof(timer));
        }

        var seconds = (float)Math.Min(miliseconds / 1000, LongestWaitSeconds);
        timers[timer] = loop.After(TimeSpan.FromSeconds(seconds), () =>
        {
            timers.Remove(timer);
            onEndTimerEvent(timer, EventArgs.Empty);
        });
    }

    /// <exception cref="KeyNotFoundException">The timer has no pending wait.</exception>
    public void StopTimer(object timer)
    {
        timers[timer].Dispose();
        timers.Remove(timer);
    }

    public void Dispose()
    {
        foreach (var wait in timers.Values)
        {
            wait.Dispose();
        }

        timers.Clear();
        if (Instance == this)
        {
            Instance = null;
        }
    }
}
