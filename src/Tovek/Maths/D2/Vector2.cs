using System;
using Newtonsoft.Json;

namespace Tovek.Maths.D2;

/// <summary>A plane vector of 64-bit coordinates, compared within the tolerance of the maths kit.</summary>
public struct Vector2
{
    public Vector2(double x, double y)
    {
        X = x;
        Y = y;
    }

    public double X { get; set; }

    public double Y { get; set; }

    [JsonIgnore]
    public readonly double Magnitude => Math.Sqrt((X * X) + (Y * Y));

    /// <summary>The direction; the zero vector points at a quarter turn.</summary>
    [JsonIgnore]
    public readonly Angle Inclination
    {
        get
        {
            if (X == 0)
            {
                return new Angle(Y >= 0 ? Mathf.PI_HALF : 4.71238898038469);
            }

            var t = Math.Atan(Y / X);
            return new Angle(X < 0 ? t + Math.PI : t);
        }
    }

    /// <summary>The vector of length 1 in the same direction; the zero vector gives (1, 0).</summary>
    [JsonIgnore]
    public readonly Vector2 Unitary
    {
        get
        {
            var magnitude = Magnitude;
            return magnitude != 0 ? new Vector2(X / magnitude, Y / magnitude) : new Vector2(1, 0);
        }
    }

    public static Vector2 operator -(Vector2 v1) => new(-v1.X, -v1.Y);

    public static Vector2 operator +(Vector2 v1, Vector2 v2) => new(v1.X + v2.X, v1.Y + v2.Y);

    public static Vector2 operator -(Vector2 v1, Vector2 v2) => new(v1.X - v2.X, v1.Y - v2.Y);

    public static Vector2 operator *(Vector2 v1, double multiplier) => new(v1.X * multiplier, v1.Y * multiplier);

    public static Vector2 operator /(Vector2 v1, double divisor) => new(v1.X / divisor, v1.Y / divisor);

    public static bool operator ==(Vector2 v1, Vector2 v2) =>
        Mathf.EqualsAprox(v1.X, v2.X) && Mathf.EqualsAprox(v1.Y, v2.Y);

    public static bool operator !=(Vector2 v1, Vector2 v2) => !(v1 == v2);

    public static Vector2 Traslate(Vector2 vector, Vector2 traslation) => vector + traslation;

    /// <summary>Scales through the origin point, which also mirrors the vector to the other side of it.</summary>
    public static Vector2 Scale(Vector2 vector, double multiplier, Vector2 rotationOrigin) =>
        new(
            rotationOrigin.X - ((vector.X - rotationOrigin.X) * multiplier),
            rotationOrigin.Y - ((vector.Y - rotationOrigin.Y) * multiplier));

    public static Vector2 Scale(Vector2 vector, double multiplier) => Scale(vector, multiplier, default);

    /// <summary>Turns the vector about the origin point; a vector at the origin stays where it is.</summary>
    public static Vector2 Rotate(Vector2 vector, Angle angle, Vector2 rotationOrigin)
    {
        var d = vector - rotationOrigin;
        if (Mathf.EqualsAprox(d.X, 0) && Mathf.EqualsAprox(d.Y, 0))
        {
            return vector;
        }

        var m = d.Magnitude;
        var phi = (d.Inclination + angle).Rad;
        return new Vector2((m * Math.Cos(phi)) + rotationOrigin.X, (m * Math.Sin(phi)) + rotationOrigin.Y);
    }

    public static Vector2 Rotate(Vector2 vector, Angle angle) => Rotate(vector, angle, default);

    public override readonly bool Equals(object? obj) =>
        obj is Vector2 other && Mathf.EqualsAprox(other.X, X) && Mathf.EqualsAprox(other.Y, Y);

    public override readonly int GetHashCode() => HashCode.Combine(X, Y);

    public override readonly string ToString() => FormattableString.Invariant($"({X}, {Y})");
}
