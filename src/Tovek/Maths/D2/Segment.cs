using System.Runtime.CompilerServices;

namespace Tovek.Maths.D2;

/// <summary>The stretch of a straight line from its start point to its end point.</summary>
public sealed class Segment : Rect
{
    public Segment()
    {
    }

    public Segment(Vector2 startPoint, Vector2 endPoint)
        : base(startPoint, endPoint)
    {
    }

    public Vector2 StartPoint => Point1;

    public Vector2 EndPoint => Point2;

    public double Magnitude => (Point1 - Point2).Magnitude;

    /// <summary>Whether the segment lies on <paramref name="rect"/>.</summary>
    public bool IsInRect(Rect rect) => IsSameLine(rect);

    /// <summary>Whether <paramref name="obj"/> is a segment with the same ends, in either order.</summary>
    public override bool Equals(object? obj) =>
        obj is Segment s
        && ((Near(s.Point1, Point1) && Near(s.Point2, Point2)) || (Near(s.Point2, Point1) && Near(s.Point1, Point2)));

    public override int GetHashCode() => RuntimeHelpers.GetHashCode(this);

    protected override object CreateInstance() => new Segment();

    private static bool Near(Vector2 q, Vector2 p) => Mathf.EqualsAprox(p.X, q.X) && Mathf.EqualsAprox(p.Y, q.Y);
}
