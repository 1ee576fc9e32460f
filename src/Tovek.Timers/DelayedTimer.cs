using System;

namespace Tovek.Timers;

/// <summary>A countdown that begins after a one-shot delay; held as a <see cref="Timer"/>, it is that delay alone.</summary>
public sealed class DelayedTimer : Timer
{
    private Timer? countdown;
    private double interval;
    private EventHandler? subscribers;

    public DelayedTimer() => DelayElapsed += (_, _) => BeginCountdown();

    /// <summary>Raised when the delay ends, and again by every <see cref="Start"/> after that.</summary>
    public event EventHandler? DelayElapsed
    {
        add => base.Elapsed += value;
        remove => base.Elapsed -= value;
    }

    /// <summary>Raised when the countdown ends, with the inner countdown as sender.</summary>
    public new event EventHandler? Elapsed
    {
        add
        {
            subscribers += value;
            countdown?.Elapsed += value;
        }
        remove
        {
            subscribers -= value;
            countdown?.Elapsed -= value;
        }
    }

    public double DelayInterval
    {
        get => base.Interval;
        set => base.Interval = value;
    }

    public double DelayRemainingMiliseconds
    {
        get => base.RemainingMiliseconds;
        set => base.RemainingMiliseconds = value;
    }

    public bool DelayEnabled
    {
        get => base.Enabled;
        set => base.Enabled = value;
    }

    public new double Interval
    {
        get => interval;
        set
        {
            interval = value;
            countdown?.Interval = value;
        }
    }

    /// <summary>The rest of the countdown. Until the delay has ended that is its whole length, also when set.</summary>
    public new double RemainingMiliseconds
    {
        get => countdown?.RemainingMiliseconds ?? interval;
        set
        {
            if (countdown is null)
            {
                interval = value;
            }
            else
            {
                countdown.RemainingMiliseconds = value;
            }
        }
    }

    public new bool AutoReset
    {
        get;
        set
        {
            field = value;
            countdown?.AutoReset = value;
        }
    }

    /// <summary>Whether the countdown runs; false during the delay.</summary>
    public new bool Enabled
    {
        get => countdown is { Enabled: true };
        set
        {
            countdown?.Enabled = value;
            DelayEnabled = value;
        }
    }

    public new void Start() => Enabled = true;

    public new void Stop() => Enabled = false;

    protected override void Dispose(bool disposing)
    {
        base.Dispose(disposing);
        if (disposing)
        {
            countdown?.Dispose();
        }
    }

    private void BeginCountdown()
    {
        if (countdown is null)
        {
            countdown = new Timer { Interval = interval, AutoReset = AutoReset };
            countdown.Elapsed += subscribers;
            countdown.Start();
        }
    }
}
