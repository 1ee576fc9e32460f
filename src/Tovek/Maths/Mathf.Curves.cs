/*
 * Finds where circles and arcs meet each other, straight lines and segments, and says whether they
 * meet at all. The work is done on whole circles and endless lines; points outside an arc's sector
 * are then dropped by Faces, and points beyond a segment's ends by IsWithin. Overloads with
 * swapped operands hand over to one main form, so both orders give the same list. The overloads
 * that take Line choose the pair at run time through KindOf. No state is kept between calls.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Tovek.Maths.D2;

namespace Tovek.Maths;

/// <summary>Points on circles and arcs, and the intersections of circles and arcs with every curve of the kit.</summary>
public static partial class Mathf
{
    /// <summary>
    /// Names the curve types that the Line overloads tell apart; Rect is the endless straight line.
    /// </summary>
    private enum Kind
    {
        Arc,
        Circle,
        Segment,
        Rect,
    }

    /// <summary>Whether the point lies exactly on the circle.</summary>
    public static bool Contains(Circunference c1, Vector2 point) => (point - c1.Center).Magnitude == c1.Radius;

    /// <summary>
    /// The cast picks the circle test; without it the call would bind to this same overload and
    /// recurse.
    /// </summary>
    public static bool Contains(Arc a1, Vector2 point) => Contains((Circunference)a1, point) && Faces(a1, point);

    /// <summary>The points of two circles, the greater X first, then the greater Y; concentric circles give none.</summary>
    public static List<Vector2> Intersection(Circunference c1, Circunference c2)
    {
        var offset = c2.Center - c1.Center;
        var d = offset.Magnitude;
        // Concentric circles have no line of centres to divide by. Equal circles end here too, so
        // an empty list does not prove that the curves are apart.
        if (EqualsAprox(d, 0))
        {
            return [];
        }

        double r1 = c1.Radius, r2 = c2.Radius;
        var along = offset / d;
        // The signed distance from the first centre to the common chord, measured along the line
        // of centres. It follows from r1² - t² = r2² - (d - t)² and is negative when the chord
        // lies behind the first centre, as with radii 2 and 5 at distance 3, where t = -2.
        var t = ((r1 * r1) - (r2 * r2) + (d * d)) / (2 * d);
        var foot = c1.Center + (along * t);
        // Touching from outside or inside is settled within the tolerance before any square root,
        // since rounding could otherwise give no point or two nearly equal ones.
        if (EqualsAprox(d, r1 + r2) || EqualsAprox(d, Math.Abs(r1 - r2)))
        {
            return [foot];
        }

        // The square of half the chord; below 0 the circles are too far apart or one lies inside
        // the other.
        var g = (r1 * r1) - (t * t);
        if (g < 0)
        {
            return [];
        }

        // A right angle to the line of centres, scaled to half the chord. Two circles of radius 5
        // centred at (0, 0) and (6, 0) have t = 3 and g = 16, which gives (3, 4) and then (3, -4).
        var side = new Vector2(-along.Y, along.X) * Math.Sqrt(g);
        Vector2 p = foot + side, q = foot - side;
        // X values within the tolerance count as equal, so that rounding does not decide the order
        // of points on a vertical chord.
        var pFirst = EqualsAprox(p.X, q.X) ? p.Y >= q.Y : p.X > q.X;
        return pFirst ? [p, q] : [q, p];
    }

    public static List<Vector2> Intersection(Circunference c1, Rect r2)
    {
        Vector2 p1 = r2.Point1, p2 = r2.Point2;
        double cx = c1.Center.X, cy = c1.Center.Y, rad = c1.Radius;
        // With y = q + m·x put into the circle's equation, a quadratic in x is left. Its leading
        // coefficient is at least 1, so the greater X comes first: radius 5 about the origin and
        // the line y = 3 give (4, 3), then (-4, 3).
        if (p1.X - p2.X != 0)
        {
            var m = (p2.Y - p1.Y) / (p2.X - p1.X);
            var q = p1.Y - (p1.X * m);
            var d = q - cy;
            var xs = ResolveEquation((m * m) + 1, (m * 2 * d) - (cx * 2), (d * d) - (rad * rad) + (cx * cx));
            return [.. xs.Select(x => new Vector2(x, q + (m * x)))];
        }

        // Two coinciding points fix no direction, and the slope below would divide by zero.
        if (p1.Y - p2.Y == 0)
        {
            return [];
        }

        // The line is vertical here, so the roles of the axes are swapped and the equation is
        // solved for y; mv is 0, qv is the line's X, and the greater Y comes first.
        var mv = (p2.X - p1.X) / (p2.Y - p1.Y);
        var qv = p1.X - (p1.Y * mv);
        var dv = qv - cx;
        var ys = ResolveEquation((mv * mv) + 1, (mv * 2 * dv) - (cy * 2), (dv * dv) - (rad * rad) + (cy * cy));
        return [.. ys.Select(y => new Vector2(qv + (mv * y), y))];
    }

    /// <summary>
    /// The cast to Rect selects the endless-line overload, which is solved first and then cut to
    /// the segment.
    /// </summary>
    public static List<Vector2> Intersection(Circunference c1, Segment s2) =>
        [.. Intersection(c1, (Rect)s2).Where(point => IsWithin(point, s2))];

    public static List<Vector2> Intersection(Circunference c1, Arc a2) =>
        [.. Intersection(c1, (Circunference)a2).Where(point => Faces(a2, point))];

    public static List<Vector2> Intersection(Arc a1, Arc a2) =>
        [.. Intersection((Circunference)a1, (Circunference)a2).Where(point => Faces(a1, point) && Faces(a2, point))];

    public static List<Vector2> Intersection(Arc a1, Rect r2) =>
        [.. Intersection((Circunference)a1, r2).Where(point => Faces(a1, point))];

    public static List<Vector2> Intersection(Arc a1, Segment s2) =>
        [.. Intersection((Circunference)a1, (Rect)s2).Where(point => Faces(a1, point) && IsWithin(point, s2))];

    public static List<Vector2> Intersection(Arc a1, Circunference c2) => Intersection(c2, a1);

    public static List<Vector2> Intersection(Rect r1, Circunference c2) => Intersection(c2, r1);

    /// <summary>
    /// Without this overload a segment in first place would bind to the Rect one and be treated as
    /// an endless line.
    /// </summary>
    public static List<Vector2> Intersection(Segment s1, Circunference c2) => Intersection(c2, s1);

    public static List<Vector2> Intersection(Rect r1, Arc a2) => Intersection(a2, r1);

    public static List<Vector2> Intersection(Segment s1, Arc a2) => Intersection(a2, s1);

    /// <summary>Whether the two discs overlap or touch; a circle inside another counts.</summary>
    public static bool Intersects(Circunference c1, Circunference c2) =>
        c1.Radius + c2.Radius >= (c1.Center - c2.Center).Magnitude;

    public static bool Intersects(Circunference c1, Rect r2) => Intersection(c1, r2).Count > 0;

    /// <summary>
    /// The curve is tested and not the disc, so a segment wholly inside the circle answers false,
    /// unlike a circle inside another.
    /// </summary>
    public static bool Intersects(Circunference c1, Segment s2) =>
        Intersection(c1, (Rect)s2).Any(point => IsWithin(point, s2));

    /// <summary>
    /// An arc of this very circle is asked about first, because the intersection of equal circles
    /// lists no points.
    /// </summary>
    public static bool Intersects(Circunference c1, Arc a2) =>
        a2.IsInCircunference(c1) || Intersection(c1, (Circunference)a2).Any(point => Faces(a2, point));

    /// <summary>Whether two arcs meet; arcs of one circle meet when they overlap along a stretch, not at an end alone.</summary>
    public static bool Intersects(Arc a1, Arc a2)
    {
        // Arcs of different circles can be judged by their common points; arcs of one circle have
        // to be compared by direction.
        if (!a2.IsInCircunference(a1))
        {
            return Intersection((Circunference)a1, (Circunference)a2).Any(point => Faces(a1, point) && Faces(a2, point));
        }

        Sector s1 = a1.Directions, s2 = a2.Directions;
        if (s1.ContainsAngle(s2.Orientation) || s2.ContainsAngle(s1.Orientation))
        {
            return true;
        }

        // The shorter way round between the two middles, at most half a turn: 6 and 0.2 are about
        // 0.48 apart, not 5.8.
        var apart = Mod(s2.Orientation.Rad - s1.Orientation.Rad, PI_DOUBLE);
        apart = Math.Min(apart, PI_DOUBLE - apart);
        // The arcs overlap when their middles are closer than the two half widths together. Taking
        // off the tolerance keeps arcs that share only an end out: middles 0 and π/2 with widths
        // of π/2 answer false.
        return apart < ((s1.Extension + s2.Extension) * 0.5) - Tolerance;
    }

    public static bool Intersects(Arc a1, Rect r2) => Intersection((Circunference)a1, r2).Any(point => Faces(a1, point));

    public static bool Intersects(Arc a1, Segment s2) =>
        Intersection((Circunference)a1, (Rect)s2).Any(point => Faces(a1, point) && IsWithin(point, s2));

    public static bool Intersects(Arc a1, Circunference c2) => Intersects(c2, a1);

    public static bool Intersects(Rect r1, Circunference c2) => Intersects(c2, r1);

    public static bool Intersects(Segment s1, Circunference c2) => Intersects(c2, s1);

    public static bool Intersects(Rect r1, Arc a2) => Intersects(a2, r1);

    public static bool Intersects(Segment s1, Arc a2) => Intersects(a2, s1);

    /// <summary>Whether the point lies on the curve, by the test of the curve's own kind.</summary>
    public static bool Contains(Line? l1, Vector2 point) => KindOf(l1) switch
    {
        Kind.Arc => Contains((Arc)l1!, point),
        Kind.Circle => Contains((Circunference)l1!, point),
        Kind.Segment => Contains((Segment)l1!, point),
        _ => Contains((Rect)l1!, point),
    };

    /// <summary>
    /// Overloads are bound by declared type, so the actual kinds are looked up and cast here. The
    /// discard stands for Rect, as KindOf returns nothing else or throws.
    /// </summary>
    public static List<Vector2> Intersection(Line? l1, Line? l2) => (KindOf(l1), KindOf(l2)) switch
    {
        (Kind.Arc, Kind.Arc) => Intersection((Arc)l1!, (Arc)l2!),
        (Kind.Arc, Kind.Circle) => Intersection((Circunference)l2!, (Arc)l1!),
        (Kind.Arc, Kind.Segment) => Intersection((Arc)l1!, (Segment)l2!),
        (Kind.Arc, _) => Intersection((Arc)l1!, (Rect)l2!),
        (Kind.Circle, Kind.Arc) => Intersection((Circunference)l1!, (Arc)l2!),
        (Kind.Circle, Kind.Circle) => Intersection((Circunference)l1!, (Circunference)l2!),
        (Kind.Circle, Kind.Segment) => Intersection((Circunference)l1!, (Segment)l2!),
        (Kind.Circle, _) => Intersection((Circunference)l1!, (Rect)l2!),
        (Kind.Segment, Kind.Arc) => Intersection((Arc)l2!, (Segment)l1!),
        (Kind.Segment, Kind.Circle) => Intersection((Circunference)l2!, (Segment)l1!),
        (Kind.Segment, Kind.Segment) => Intersection((Segment)l1!, (Segment)l2!),
        (Kind.Segment, _) => Intersection((Rect)l2!, (Segment)l1!),
        (_, Kind.Arc) => Intersection((Arc)l2!, (Rect)l1!),
        (_, Kind.Circle) => Intersection((Circunference)l2!, (Rect)l1!),
        (_, Kind.Segment) => Intersection((Rect)l1!, (Segment)l2!),
        _ => Intersection((Rect)l1!, (Rect)l2!),
    };

    /// <summary>
    /// Pairs the kinds exactly as the Intersection table does; a new kind needs its own arms in
    /// both, or it would fall through to a cast to Rect.
    /// </summary>
    public static bool Intersects(Line? l1, Line? l2) => (KindOf(l1), KindOf(l2)) switch
    {
        (Kind.Arc, Kind.Arc) => Intersects((Arc)l1!, (Arc)l2!),
        (Kind.Arc, Kind.Circle) => Intersects((Circunference)l2!, (Arc)l1!),
        (Kind.Arc, Kind.Segment) => Intersects((Arc)l1!, (Segment)l2!),
        (Kind.Arc, _) => Intersects((Arc)l1!, (Rect)l2!),
        (Kind.Circle, Kind.Arc) => Intersects((Circunference)l1!, (Arc)l2!),
        (Kind.Circle, Kind.Circle) => Intersects((Circunference)l1!, (Circunference)l2!),
        (Kind.Circle, Kind.Segment) => Intersects((Circunference)l1!, (Segment)l2!),
        (Kind.Circle, _) => Intersects((Circunference)l1!, (Rect)l2!),
        (Kind.Segment, Kind.Arc) => Intersects((Arc)l2!, (Segment)l1!),
        (Kind.Segment, Kind.Circle) => Intersects((Circunference)l2!, (Segment)l1!),
        (Kind.Segment, Kind.Segment) => Intersects((Segment)l1!, (Segment)l2!),
        (Kind.Segment, _) => Intersects((Rect)l2!, (Segment)l1!),
        (_, Kind.Arc) => Intersects((Arc)l2!, (Rect)l1!),
        (_, Kind.Circle) => Intersects((Circunference)l2!, (Rect)l1!),
        (_, Kind.Segment) => Intersects((Rect)l1!, (Segment)l2!),
        _ => Intersects((Rect)l1!, (Rect)l2!),
    };

    /// <summary>
    /// Segment derives from Rect and must be tested before it, and likewise Arc before
    /// Circunference, or the bounds of the curve would be lost. Null matches no type and ends in
    /// the exception.
    /// </summary>
    private static Kind KindOf(Line? line) => line switch
    {
        Arc => Kind.Arc,
        Circunference => Kind.Circle,
        Segment => Kind.Segment,
        Rect => Kind.Rect,
        _ => throw new NotImplementedException(),
    };

    /// <summary>Whether the direction of the point, seen from the arc's centre, lies in the arc's sector.</summary>
    private static bool Faces(Arc arc, Vector2 point) => arc.Directions.ContainsAngle((point - arc.Center).Inclination);
}
