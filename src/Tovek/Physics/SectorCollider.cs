/*
 * Keeps a disc slice in two forms: the radius, transform and Sector for point tests, and an arc,
 * two straight edges and three vertices for Collider.Collides to compare with other outlines.
 * SetBounds derives the second form from the first, so it runs after a change of radius or width.
 * Turning skips it: the base moves the pieces, and Sector is turned alongside.
 */
using System;
using System.Collections.Generic;
using Tovek.Maths;
using Tovek.Maths.D2;

namespace Tovek.Physics;

/// <summary>A slice of a disc with its apex at the position, spread half its angular width to each side of the rotation.</summary>
public sealed class SectorCollider : Collider
{
    private readonly List<Line> bounds = [];
    private readonly List<Vector2> verts = [];

    public SectorCollider(Transform transform, double radius, double extension)
        : this(transform.Position, transform.Rotation, radius, extension)
    {
    }

    public SectorCollider(Vector2 position, Angle rotation, double radius, double extension)
        : base(position, rotation)
    {
        Radius = radius;
        Sector = new Sector(Rotation, extension);
        SetBounds();
    }

    private SectorCollider()
    {
    }

    public double Radius { get; private set; }

    private Sector Sector { get; set; } = null!;

    private double Extension => Sector.Extension;

    public override List<Line> Bounds => bounds;

    protected override double MaxCollisionDistance => Radius;

    protected override double MinCollisionDistance => 0;

    protected override List<Vector2> _verts => verts;

    public void SetRadius(double radius)
    {
        Radius = radius;
        SetBounds();
    }

    /// <summary>Changes the width of the range; a width outside one turn is refused and the former one kept.</summary>
    public void SetExtension(double extension)
    {
        // The rebuild reads the width back from Sector, not from the argument, so a refused value
        // leaves the outline at the former width.
        Sector.Extension = extension;
        SetBounds();
    }

    public override void Rotate(Angle angle, Vector2 rotationOrigin)
    {
        base.Rotate(angle, rotationOrigin);
        // Keeps ContainsAngle in step with the outline the base has just turned.
        Sector.Rotate(angle);
    }

    public override void Scale(double multiplier, Vector2 scaleOrigin)
    {
        base.Scale(multiplier, scaleOrigin);
        Radius *= multiplier;
        // Runs last, since it places the new pieces by the moved position and the multiplied
        // radius; the pieces scaled by the base are dropped.
        SetBounds();
    }

    /// <summary>Angular shapes have no push vector.</summary>
    public override Vector2 PushVector(Collider collider) => throw new NotImplementedException();

    protected override bool Collides(Vector2 point)
    {
        var d = point - Position;
        var m = d.Magnitude;
        return m <= Radius && Sector.ContainsAngle(d.Inclination);
    }

    protected override object CreateInstance() => new SectorCollider();

    protected override void CloneValuesTo(object obj, Dictionary<object, object> references)
    {
        base.CloneValuesTo(obj, references);
        if (obj is SectorCollider copy)
        {
            copy.Radius = Radius;
            copy.Sector = references.CopyOf(Sector);
            CloneOutlineTo(copy, references);
        }
    }

    private void SetBounds()
    {
        bounds.Clear();
        verts.Clear();
        var e = Extension;
        // With no width or no radius, the outline and the vertices stay empty.
        if (e == 0 || Radius == 0)
        {
            return;
        }

        var theta = Rotation.Rad;
        // At rotation π/2 and width π, the two edges point to 0 and π.
        var a1 = Mathf.Mod(theta - (e * 0.5), Mathf.PI_DOUBLE);
        var a2 = Mathf.Mod(theta + (e * 0.5), Mathf.PI_DOUBLE);
        bounds.Add(new Arc(Position, Radius, new Sector(Rotation, e)));
        bounds.Add(new Segment(Position, At(Radius, a1)));
        bounds.Add(new Segment(Position, At(Radius, a2)));
        // The apex comes first; Equals compares vertices in order, so the sequence matters.
        verts.AddRange([Position, At(Radius, a1), At(Radius, a2)]);
    }
}
