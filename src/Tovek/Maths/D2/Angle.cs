using System;
using Newtonsoft.Json;

namespace Tovek.Maths.D2;

/// <summary>A plane angle in radians, kept in one turn by every operation and compared around the circle.</summary>
public struct Angle
{
    /// <summary>A change callback carried with the value; no operation of the kit raises it.</summary>
    [JsonIgnore]
    public Action? onChange;

    public Angle(double radians)
    {
        onChange = null;
        Rad = Mathf.Mod(radians, Mathf.PI_DOUBLE);
    }

    /// <summary>The radians; a written value is stored as it is, without bringing it into one turn.</summary>
    public double Rad { get; set; }

    [JsonIgnore]
    public static Angle Half => new(Math.PI);

    [JsonIgnore]
    public static Angle Quarter => new(Mathf.PI_HALF);

    [JsonIgnore]
    public static Angle Eighth => new(Mathf.PI_QUARTER);

    [JsonIgnore]
    public static Angle Zero => new(0);

    /// <summary>The opposite direction.</summary>
    [JsonIgnore]
    public readonly Angle Inverse => new(Rad + Math.PI);

    /// <summary>The angle that completes a full turn.</summary>
    [JsonIgnore]
    public readonly Angle Complementary => new(-Rad);

    public static Angle operator -(Angle a1) => new(-a1.Rad);

    public static Angle operator +(Angle a1, Angle a2) => new(a1.Rad + a2.Rad);

    public static Angle operator -(Angle a1, Angle a2) => new(a1.Rad - a2.Rad);

    public static Angle operator +(Angle a1, double radians) => new(a1.Rad + radians);

    public static Angle operator -(Angle a1, double radians) => new(a1.Rad - radians);

    public static Angle operator *(Angle a1, double multiplier) => new(a1.Rad * multiplier);

    public static Angle operator /(Angle a1, double divisor) => new(a1.Rad / divisor);

    public static bool operator >(Angle a1, Angle a2) => a1.Rad > a2.Rad;

    public static bool operator <(Angle a1, Angle a2) => a1.Rad < a2.Rad;

    public static bool operator >=(Angle a1, Angle a2) => a1.Rad >= a2.Rad;

    public static bool operator <=(Angle a1, Angle a2) => a1.Rad <= a2.Rad;

    /// <summary>Whether the two directions agree within the tolerance, also across the zero direction.</summary>
    public static bool operator ==(Angle a1, Angle a2) =>
        Mathf.EqualsAprox(a1.Rad, a2.Rad)
        || Mathf.EqualsAprox(a1.Rad, a2.Rad - Mathf.PI_DOUBLE)
        || Mathf.EqualsAprox(a1.Rad, a2.Rad + Mathf.PI_DOUBLE);

    public static bool operator !=(Angle a1, Angle a2) => !(a1 == a2);

    /// <summary>Whether the radians agree within the tolerance, without wrapping around the zero direction.</summary>
    public override readonly bool Equals(object? obj) => obj is Angle other && Mathf.EqualsAprox(other.Rad, Rad);

    public override readonly int GetHashCode() => HashCode.Combine(onChange, Rad);
}
