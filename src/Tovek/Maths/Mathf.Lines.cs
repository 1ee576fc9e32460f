using System.Collections.Generic;
using System.Linq;
using Tovek.Maths.D2;

namespace Tovek.Maths;

/// <summary>Points on straight lines and segments, and their intersections with each other.</summary>
public static partial class Mathf
{
    /// <summary>Whether the point lies exactly on the straight line.</summary>
    /// <remarks>
    /// A horizontal line holds the points of its height, a vertical one those of its abscissa, and a line whose two
    /// points coincide only that point; any other line compares the two quotients of the point's offsets.
    /// </remarks>
    public static bool Contains(Rect r1, Vector2 point)
    {
        Vector2 p1 = r1.Point1, p2 = r1.Point2;
        var dx = p2.X - p1.X;
        var dy = p2.Y - p1.Y;
        if (dx == 0 && dy == 0)
        {
            return point.X == p1.X && point.Y == p1.Y;
        }

        if (dy == 0)
        {
            return point.Y == p1.Y;
        }

        if (dx == 0)
        {
            return point.X == p1.X;
        }

        return (point.X - p1.X) / dx == (point.Y - p1.Y) / dy;
    }

    public static bool Contains(Segment s1, Vector2 point) => Contains((Rect)s1, point) && IsWithin(point, s1);

    public static List<Vector2> Intersection(Rect r1, Rect r2)
    {
        var dxa = r1.Point2.X - r1.Point1.X;
        var dya = r1.Point2.Y - r1.Point1.Y;
        var dxb = r2.Point2.X - r2.Point1.X;
        var dyb = r2.Point2.Y - r2.Point1.Y;
        var ca = (r1.Point1.Y * dxa) - (dya * r1.Point1.X);
        var cb = (r2.Point1.Y * dxb) - (dyb * r2.Point1.X);
        var roots = ResolveEquation((dxa * dyb) - (dya * dxb), (dxa * cb) - (ca * dxb));
        if (roots.Count == 0)
        {
            return [];
        }

        var x = roots[0];
        if (dxa != 0)
        {
            return [new Vector2(x, (ca + (dya * x)) / dxa)];
        }

        return dxb != 0 ? [new Vector2(x, (cb + (dyb * x)) / dxb)] : [];
    }

    public static List<Vector2> Intersection(Rect r1, Segment s2) =>
        [.. Intersection(r1, (Rect)s2).Where(point => IsWithin(point, s2))];

    public static List<Vector2> Intersection(Segment s1, Rect r2) => Intersection(r2, s1);

    /// <summary>The crossing of two segments; segments that overlap along a stretch answer no point.</summary>
    public static List<Vector2> Intersection(Segment s1, Segment s2)
    {
        var pairs = new[]
        {
            (F: s2.Point1, B: s2.Point2, S: s1.Point1, A: s1.Point2),
            (F: s2.Point1, B: s2.Point2, S: s1.Point2, A: s1.Point1),
            (F: s2.Point2, B: s2.Point1, S: s1.Point2, A: s1.Point1),
            (F: s2.Point2, B: s2.Point1, S: s1.Point1, A: s1.Point2),
        };
        foreach (var (f, b, s, a) in pairs)
        {
            if (!EqualsAprox(s.X, f.X) || !EqualsAprox(s.Y, f.Y))
            {
                continue;
            }

            if (!s1.IsSameLine(s2))
            {
                return [s];
            }

            // On one line the common end is the only common point when the two leave it in opposite directions.
            return (b - a).Magnitude > (f - a).Magnitude && (a - b).Magnitude > (s - b).Magnitude ? [s] : [];
        }

        return [.. Intersection((Rect)s1, (Rect)s2).Where(point => IsWithin(point, s1) && IsWithin(point, s2))];
    }

    public static bool Intersects(Rect r1, Rect r2) => r1.Equals(r2) || Intersection(r1, r2).Count > 0;

    public static bool Intersects(Rect r1, Segment s2) =>
        s2.IsSameLine(r1) || Intersection(r1, (Rect)s2).Any(point => IsWithin(point, s2));

    public static bool Intersects(Segment s1, Rect r2) => Intersects(r2, s1);

    public static bool Intersects(Segment s1, Segment s2)
    {
        if (s1.IsSameLine(s2))
        {
            return IsWithin(s2.Point1, s1) || IsWithin(s2.Point2, s1) || IsWithin(s1.Point1, s2) || IsWithin(s1.Point2, s2);
        }

        return Intersection((Rect)s1, (Rect)s2).Any(point => IsWithin(point, s1) && IsWithin(point, s2));
    }

    /// <summary>Whether a point of the segment's line lies between its ends, both included.</summary>
    internal static bool IsWithin(Vector2 p, Segment s)
    {
        var length = (s.Point1 - s.Point2).Magnitude;
        return length >= (p - s.Point1).Magnitude && length >= (p - s.Point2).Magnitude;
    }
}
