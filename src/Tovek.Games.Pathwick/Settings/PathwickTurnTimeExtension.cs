using System;

namespace Tovek.Games.Data.Games;

/// <summary>Turns the turn-time setting into a duration.</summary>
public static class PathwickTurnTimeExtension
{
    private static readonly double[] Miliseconds = [10_000, 20_000, 30_000];

    /// <summary>The length of a turn in milliseconds.</summary>
    public static double Value(this PathwickTurnTime turnTime) =>
        (uint)turnTime < Miliseconds.Length
            ? Miliseconds[(int)turnTime]
            : throw new InvalidOperationException("Undefined enum value");
}
