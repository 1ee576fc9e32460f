using System;

namespace Tovek.Timers;

/// <summary>What timers need of a frame loop: a real-time clock, and waits in game time that end on the main thread.</summary>
public interface ITimerLoop
{
    /// <summary>Measures the time that has passed; it runs on while the game clock is stopped.</summary>
    TimeProvider RealTime { get; }

    /// <summary>Calls back in the first later frame at or after <paramref name="delay"/>, unless disposed before.</summary>
    IDisposable After(TimeSpan delay, Action onEnd);
}
