using Tovek.Maths.D2;

namespace Tovek.Physics;

/// <summary>The terms shared by the push formulas of the round shapes.</summary>
internal static class Push
{
    /// <summary>The unit offset from the other collider to the asked one, (1, 0) when they share a position, and its length.</summary>
    public static (Vector2 U, double M) Offset(Collider asked, Collider? other)
    {
        if (other is null)
        {
            throw new System.NotImplementedException();
        }

        var d = asked.Position - other.Position;
        var m = d.Magnitude;
        return (m != 0 ? d / m : new Vector2(1, 0), m);
    }

    /// <summary>Into the ring's hole when the circle fits it and lies within the ring's middle, else out past the rim.</summary>
    public static Vector2 CircleAndRing(Vector2 u, double m, double r, double minRadius, double maxRadius) =>
        minRadius >= r && m <= (minRadius + maxRadius) * 0.5 ? u * ((minRadius - r) - m) : u * ((maxRadius + r) - m);
}
