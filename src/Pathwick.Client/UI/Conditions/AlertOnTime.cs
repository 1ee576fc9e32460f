/*
 * Stores false when bound, then pulses at each elapse of a timer that the binding owns; releases
 * run last in, first out, so the handler is detached before the timer is disposed of and the field
 * cleared.
 */
using System;
using Pathwick.Client.UI.Binding;
using Timer = Tovek.Timers.Timer;

namespace Pathwick.Client.UI.Conditions;

/// <summary>A moment some seconds after the start, once or over and over.</summary>
public sealed class AlertOnTime : Condition
{
    public float seconds = 1;
    public bool repeat;
    public Timer? timer;

    protected override void Bind(Subscriptions subscriptions)
    {
        Evaluation.SetFalse();
        // The interval is a thousand times the seconds, so the default of 1 gives 1000.
        var ticking = timer = new Timer { Interval = seconds * 1000, AutoReset = repeat };
        subscriptions.OnRelease(() => timer = null);
        subscriptions.Own(ticking);
        subscriptions.Hold<EventHandler>(h => ticking.Elapsed += h, h => ticking.Elapsed -= h, (_, _) => Evaluation.Pulse());
        ticking.Start();
    }
}
