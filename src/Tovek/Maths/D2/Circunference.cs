using System.Collections.Generic;
using System.Runtime.CompilerServices;

namespace Tovek.Maths.D2;

/// <summary>A circle of a centre and a radius; the radius is not checked and a mirror-scale can make it negative.</summary>
public class Circunference : Line
{
    public Circunference()
    {
    }

    public Circunference(double radius)
    {
        Radius = radius;
    }

    public Circunference(Vector2 center, double radius)
    {
        Center = center;
        Radius = radius;
    }

    public Vector2 Center { get; set; }

    public double Radius { get; set; }

    public override void Traslate(Vector2 translation) => Center += translation;

    public override void Scale(double multiplier, Vector2 rotationOrigin)
    {
        Center = Vector2.Scale(Center, multiplier, rotationOrigin);
        Radius *= multiplier;
    }

    public override void Rotate(Angle angle, Vector2 rotationOrigin) =>
        Center = Vector2.Rotate(Center, angle, rotationOrigin);

    /// <summary>The line from a point of the circle through its centre; only the circle is tested, not a sector.</summary>
    public override Rect? Tangent(Vector2 point) => Mathf.Contains(this, point) ? new Rect(point, Center) : null;

    /// <summary>Whether <paramref name="obj"/> is a circle or an arc with the same centre and radius.</summary>
    public override bool Equals(object? obj) => obj is Circunference c && IsSameCircle(c);

    public override int GetHashCode() => RuntimeHelpers.GetHashCode(this);

    internal bool IsSameCircle(Circunference c) =>
        Mathf.EqualsAprox(Center.X, c.Center.X) && Mathf.EqualsAprox(Center.Y, c.Center.Y)
        && Mathf.EqualsAprox(Radius, c.Radius);

    protected override object CreateInstance() => new Circunference();

    protected override void CloneValuesTo(object obj, Dictionary<object, object> references)
    {
        if (obj is Circunference copy)
        {
            copy.Center = Center;
            copy.Radius = Radius;
        }
    }
}
