using System;
using Tovek.Timers;

namespace Tovek.Engine.Timing;

/// <summary>Runs the foundation's timers on the frame loop.</summary>
internal sealed class TimerLoop(TimeProvider clock, Scheduler scheduler) : ITimerLoop
{
    public TimeProvider RealTime => clock;

    public IDisposable After(TimeSpan delay, Action onEnd) => scheduler.After(delay, onEnd);
}
