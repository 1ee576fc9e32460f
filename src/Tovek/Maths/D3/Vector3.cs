/*
 * Supplies the coordinate arithmetic on which the Bézier curves are evaluated, split and measured.
 * Operators and methods return new values and leave their operands alone, though the fields
 * themselves can be written. Equality has no tolerance, so the curves take two control points as
 * coinciding only when their coordinates compare equal.
 */
using System;

namespace Tovek.Maths.D3;

/// <summary>A space vector of 64-bit coordinates, compared exactly.</summary>
public struct Vector3
{
    public double X;
    public double Y;
    public double Z;

    public Vector3(double x, double y, double z)
    {
        X = x;
        Y = y;
        Z = z;
    }

    public readonly double Length => Math.Sqrt((X * X) + (Y * Y) + (Z * Z));

    /// <summary>Whether all three coordinates are exactly 0; a negative zero counts.</summary>
    public readonly bool Zero => X == 0 && Y == 0 && Z == 0;

    public static Vector3 operator +(Vector3 a, Vector3 b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);

    public static Vector3 operator -(Vector3 a, Vector3 b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);

    public static Vector3 operator -(Vector3 a) => new(-a.X, -a.Y, -a.Z);

    public static Vector3 operator +(Vector3 a) => a;

    public static Vector3 operator *(Vector3 a, double k) => new(a.X * k, a.Y * k, a.Z * k);

    public static Vector3 operator *(double k, Vector3 a) => a * k;

    /// <summary>
    /// A zero divisor gives infinities or NaN, not an exception, as is usual for floating-point
    /// numbers.
    /// </summary>
    public static Vector3 operator /(Vector3 a, double k) => new(a.X / k, a.Y / k, a.Z / k);

    /// <summary>The number divided by every coordinate.</summary>
    public static Vector3 operator /(double k, Vector3 a) => new(k / a.X, k / a.Y, k / a.Z);

    public static bool operator ==(Vector3 a, Vector3 b) => a.X == b.X && a.Y == b.Y && a.Z == b.Z;

    public static bool operator !=(Vector3 a, Vector3 b) => !(a == b);

    /// <summary>
    /// The weights add up to 1, and t is not clamped: between 2 and 6, t = 0.25 gives 3 and t = 2
    /// gives 10.
    /// </summary>
    public static Vector3 Interpolate(Vector3 a, Vector3 b, double t) => (a * (1 - t)) + (b * t);

    public readonly double Dot(Vector3 a) => (X * a.X) + (Y * a.Y) + (Z * a.Z);

    /// <summary>
    /// The result is perpendicular to both vectors and changes sign when they are swapped; (1, 0,
    /// 0) with (0, 1, 0) gives (0, 0, 1).
    /// </summary>
    public readonly Vector3 Cross(Vector3 a) => new((Y * a.Z) - (Z * a.Y), (Z * a.X) - (X * a.Z), (X * a.Y) - (Y * a.X));

    public override readonly bool Equals(object? obj) => obj is Vector3 other && this == other;

    public override readonly int GetHashCode() =>
        unchecked((X.GetHashCode() * 289) + (Y.GetHashCode() * 17) + Z.GetHashCode());

    public override readonly string ToString() => FormattableString.Invariant($"({X}, {Y}, {Z})");
}
