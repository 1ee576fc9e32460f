using System;

namespace Tovek.Testing;

/// <summary>A clock that stands still until it is advanced, and whose date can be changed by itself.</summary>
public sealed class SteppedClock : TimeProvider
{
    private long ticks;

    public DateTimeOffset Date { get; set; } = new(2030, 3, 4, 12, 0, 0, TimeSpan.Zero);

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public void Advance(TimeSpan time)
    {
        ticks += time.Ticks;
        Date += time;
    }

    public override long GetTimestamp() => ticks;

    public override DateTimeOffset GetUtcNow() => Date;
}
