using System.Collections.Generic;
using System.Runtime.CompilerServices;

namespace Tovek.Maths.D2;

/// <summary>A circle restricted to the directions of a sector seen from its centre; the sector is shared, not copied.</summary>
public sealed class Arc : Circunference
{
    public Arc()
    {
    }

    public Arc(double radius, Sector sector)
        : base(radius)
    {
        Sector = sector;
    }

    public Arc(Vector2 origin, double radius, Sector sector)
        : base(origin, radius)
    {
        Sector = sector;
    }

    /// <summary>The directions of the arc; an arc made empty has none until one is set.</summary>
    public Sector? Sector { get; set; }

    internal Sector Directions => Sector!;

    /// <summary>Turns the centre about the origin, then the sector by the same angle.</summary>
    public override void Rotate(Angle angle, Vector2 rotationOrigin)
    {
        base.Rotate(angle, rotationOrigin);
        Directions.Rotate(angle);
    }

    public bool IsInCircunference(Circunference c) => IsSameCircle(c);

    /// <summary>Whether <paramref name="obj"/> is an arc of the same circle and sector; a plain circle is not.</summary>
    public override bool Equals(object? obj) => obj is Arc a && Directions.Equals(a.Sector) && IsSameCircle(a);

    public override int GetHashCode() => RuntimeHelpers.GetHashCode(this);

    protected override object CreateInstance() => new Arc();

    protected override void CloneValuesTo(object obj, Dictionary<object, object> references)
    {
        base.CloneValuesTo(obj, references);
        if (obj is Arc copy)
        {
            copy.Sector = Sector?.Clone(references) as Sector;
        }
    }
}
