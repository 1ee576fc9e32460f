using System;
using System.Threading.Tasks;

namespace Tovek.Engine.Timing;

/// <summary>What a routine yields to pause. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    private Wait(TimeSpan delay, Func<bool>? isOver) => (Delay, IsOver) = (delay, isOver);

    public static Wait Frame => default;

    internal TimeSpan Delay { get; }

    internal Func<bool>? IsOver { get; }

    public static Wait Seconds(double seconds) => new(TimeSpan.FromSeconds(seconds), null);

    public static Wait Until(Func<bool> isOver) => new(TimeSpan.Zero, isOver);

    /// <summary>Waits until an operation has ended, however it ends.</summary>
    public static Wait For(Task operation) => Until(() => operation.IsCompleted);
}
