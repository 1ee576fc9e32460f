using System;

namespace Tovek.Timers;

/// <summary>A pausable main-thread timer that counts a period in milliseconds, once or over and over.</summary>
public class Timer : IDisposable
{
    private const double ShortestPeriod = 1;

    private double interval;
    private double subInterval = ShortestPeriod;
    private Run? run;
    private EventHandler? subscribers;

    /// <summary>Raised when a period ends, for those who had subscribed when its wait began.</summary>
    public event EventHandler? Elapsed
    {
        add => subscribers += value;
        remove => subscribers -= value;
    }

    /// <summary>The length of every period; setting it also sets <see cref="SubInterval"/>.</summary>
    public double Interval
    {
        get => interval;
        set => SubInterval = interval = value;
    }

    /// <summary>The length of the current or next wait; setting it on a running timer counts it in full from now.</summary>
    public double SubInterval
    {
        get => subInterval;
        set
        {
            subInterval = Math.Max(ShortestPeriod, value);
            if (Enabled)
            {
                CancelWait();
                BeginWait();
            }
        }
    }

    public double RemainingMiliseconds
    {
        get => Math.Max(0, subInterval - (run?.MilisecondsPassed ?? 0));
        set => SubInterval = value;
    }

    public bool AutoReset { get; set; }

    public bool Enabled
    {
        get => run is not null;
        set
        {
            if (value)
            {
                Start();
            }
            else
            {
                Stop();
            }
        }
    }

    /// <summary>Starts or resumes the period. One that is used up raises <see cref="Elapsed"/> inside this call.</summary>
    public void Start()
    {
        if (Enabled)
        {
            return;
        }

        if (subInterval > 0)
        {
            BeginWait();
        }
        else
        {
            Expire(subscribers);
        }
    }

    /// <summary>Pauses the timer and keeps the rest of the period for the next <see cref="Start"/>.</summary>
    public void Stop()
    {
        if (Enabled)
        {
            subInterval = Math.Max(ShortestPeriod, RemainingMiliseconds);
            CancelWait();
        }
    }

    public void Dispose()
    {
        Dispose(true);
        GC.SuppressFinalize(this);
    }

    protected virtual void Dispose(bool disposing)
    {
        if (disposing)
        {
            Stop();
        }
    }

    private void BeginWait()
    {
        var host = ManagerTimers.Instance;
        var listeners = subscribers;
        run = new Run(host, ManagerTimers.Clock);
        host?.StartTimer(this, subInterval, (_, _) => Expire(listeners));
    }

    private void CancelWait()
    {
        // A host that has gone took its waits with it.
        if (run?.Host is { } host && host == ManagerTimers.Instance)
        {
            host.StopTimer(this);
        }

        run = null;
    }

    private void Expire(EventHandler? listeners)
    {
        subInterval = 0;
        run = null;
        if (AutoReset)
        {
            SubInterval = interval;
            BeginWait();
        }

        listeners?.Invoke(this, EventArgs.Empty);
    }

    /// <summary>One wait, measured in timestamps so that a change of the wall clock does not move it.</summary>
    private sealed class Run(ManagerTimers? host, TimeProvider clock)
    {
        private readonly long startTime = clock.GetTimestamp();

        public ManagerTimers? Host => host;

        public double MilisecondsPassed => clock.GetElapsedTime(startTime).TotalMilliseconds;
    }
}
