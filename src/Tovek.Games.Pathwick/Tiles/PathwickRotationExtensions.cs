/*
 * Treats a rotation as a count of clockwise quarter turns modulo four, so that turns can be added,
 * undone and converted to an angle.
 */
using System;
using System.Collections.Immutable;

namespace Tovek.Games.Data.Games;

/// <summary>The arithmetic of quarter turns.</summary>
public static class PathwickRotationExtensions
{
    private const int FullTurn = 4;

    /// <summary>
    /// Indexed by the enum's value, so its order must follow PathwickRotation.
    /// </summary>
    private static readonly float[] Angles = [0, -90, 180, 90];

    /// <summary>Every rotation, clockwise from <see cref="PathwickRotation.Zero"/>.</summary>
    public static ImmutableArray<PathwickRotation> All { get; } = [.. Enum.GetValues<PathwickRotation>()];

    /// <summary>
    /// The remainder matters for Zero, where 4 - 0 gives 4 and must wrap to 0; ClockWise gives 4 -
    /// 1 = 3, AntiClockWise.
    /// </summary>
    public static PathwickRotation Inverse(this PathwickRotation rot) =>
        (PathwickRotation)((FullTurn - rot.QuarterTurns()) % FullTurn);

    /// <summary>The angle, counted anticlockwise.</summary>
    public static float Degrees(this PathwickRotation rot) => Angles.Row((int)rot);

    public static PathwickRotation Sum(this PathwickRotation rot1, PathwickRotation rot2) =>
        (PathwickRotation)(((int)rot1 + (int)rot2) % FullTurn);

    internal static int QuarterTurns(this PathwickRotation rot) =>
        (uint)rot < FullTurn ? (int)rot : throw new NotImplementedException();
}
