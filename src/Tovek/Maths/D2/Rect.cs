using System.Collections.Generic;
using System.Runtime.CompilerServices;

namespace Tovek.Maths.D2;

/// <summary>The infinite straight line through two points, directed from the second point to the first.</summary>
public class Rect : Line
{
    public Rect()
    {
    }

    public Rect(Vector2 point1, Vector2 point2)
    {
        Point1 = point1;
        Point2 = point2;
    }

    public Vector2 Point1 { get; set; }

    public Vector2 Point2 { get; set; }

    public Angle Inclination => (Point1 - Point2).Inclination;

    public override void Traslate(Vector2 translation)
    {
        Point1 += translation;
        Point2 += translation;
    }

    public override void Scale(double multiplier, Vector2 rotationOrigin)
    {
        Point1 = Vector2.Scale(Point1, multiplier, rotationOrigin);
        Point2 = Vector2.Scale(Point2, multiplier, rotationOrigin);
    }

    public override void Rotate(Angle angle, Vector2 rotationOrigin)
    {
        Point1 = Vector2.Rotate(Point1, angle, rotationOrigin);
        Point2 = Vector2.Rotate(Point2, angle, rotationOrigin);
    }

    /// <summary>Whether the line runs in the same direction as <paramref name="r"/>; opposite directions do not.</summary>
    public bool Parallel(Rect r) => Inclination == r.Inclination;

    public override Rect? Tangent(Vector2 point) =>
        Mathf.Contains(this, point) ? new Rect(point, point + Vector2.Rotate(Point1 - Point2, Angle.Quarter)) : null;

    /// <summary>Whether <paramref name="obj"/> is a straight line through the same points, in either direction.</summary>
    public override bool Equals(object? obj) => obj is Rect r && IsSameLine(r);

    public override int GetHashCode() => RuntimeHelpers.GetHashCode(this);

    /// <summary>The straight-line equality, whatever the class of either side.</summary>
    internal bool IsSameLine(Rect obj)
    {
        var theta = Inclination;
        if (!IsAlong(obj.Inclination, theta))
        {
            return false;
        }

        foreach (var (q, p) in new[] { (obj.Point1, Point1), (obj.Point1, Point2), (obj.Point2, Point1), (obj.Point2, Point2) })
        {
            var coincide = Mathf.EqualsAprox(q.X, p.X) && Mathf.EqualsAprox(q.Y, p.Y);
            if (!coincide && !IsAlong((q - p).Inclination, theta))
            {
                return false;
            }
        }

        return true;
    }

    protected override object CreateInstance() => new Rect();

    protected override void CloneValuesTo(object obj, Dictionary<object, object> references)
    {
        if (obj is Rect copy)
        {
            copy.Point1 = Point1;
            copy.Point2 = Point2;
        }
    }

    private static bool IsAlong(Angle angle, Angle theta) => angle == theta || angle == theta.Inverse;
}
