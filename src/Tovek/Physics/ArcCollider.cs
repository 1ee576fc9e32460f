/*
 * Tests and moves a band of a ring cut to a range of directions. The radii, the Sector and the
 * transform hold the shape; SetBounds derives from them the arcs, edges and vertices that
 * Collider.Collides compares. Changing a radius or scaling rebuilds that outline, while Rotate and
 * Traslate move the existing pieces in place. Point tests read the radii and Sector directly, so
 * Sector must stay in step with the transform's rotation.
 */
using System;
using System.Collections.Generic;
using Tovek.Maths;
using Tovek.Maths.D2;

namespace Tovek.Physics;

/// <summary>A band of a ring between two radii, spread half its angular width to each side of the rotation.</summary>
public sealed class ArcCollider : Collider
{
    private readonly List<Line> bounds = [];
    private readonly List<Vector2> verts = [];

    public ArcCollider(Transform transform, double maxRadius, double minRadius, double extension)
        : this(transform.Position, transform.Rotation, maxRadius, minRadius, extension)
    {
    }

    public ArcCollider(Vector2 position, Angle rotation, double maxRadius, double minRadius, double extension)
        : base(position, rotation)
    {
        MaxRadius = maxRadius;
        MinRadius = minRadius;
        // Sector has to exist before SetBounds, which reads the width back from it.
        Sector = new Sector(Rotation, extension);
        SetBounds();
    }

    private ArcCollider()
    {
    }

    public double MaxRadius { get; private set; }

    public double MinRadius { get; private set; }

    /// <summary>The collider's own range of directions, turned with it.</summary>
    public Sector Sector { get; private set; } = null!;

    public override List<Line> Bounds => bounds;

    protected override double MaxCollisionDistance => MaxRadius;

    /// <summary>
    /// Lets Collider.Collides reject a shape that sits wholly in the hole: with MinRadius 5, a
    /// collider 1 away that reaches 2 gives 1 + 2, which is less than 5.
    /// </summary>
    protected override double MinCollisionDistance => MinRadius;

    protected override List<Vector2> _verts => verts;

    public void SetMaxRadius(double radius)
    {
        MaxRadius = radius;
        SetBounds();
    }

    public void SetMinRadius(double radius)
    {
        MinRadius = radius;
        SetBounds();
    }

    public override void Rotate(Angle angle, Vector2 rotationOrigin)
    {
        base.Rotate(angle, rotationOrigin);
        // The base turns the transform and the outline but doesn't know of Sector; without this
        // step, point tests would keep the old directions.
        Sector.Rotate(angle);
    }

    public override void Scale(double multiplier, Vector2 scaleOrigin)
    {
        base.Scale(multiplier, scaleOrigin);
        MaxRadius *= multiplier;
        MinRadius *= multiplier;
        SetBounds();
    }

    /// <summary>Angular shapes have no push vector.</summary>
    public override Vector2 PushVector(Collider collider) => throw new NotImplementedException();

    protected override bool Collides(Vector2 point)
    {
        var d = point - Position;
        var m = d.Magnitude;
        return m <= MaxRadius && m >= MinRadius && Sector.ContainsAngle(d.Inclination);
    }

    protected override object CreateInstance() => new ArcCollider();

    protected override void CloneValuesTo(object obj, Dictionary<object, object> references)
    {
        base.CloneValuesTo(obj, references);
        if (obj is ArcCollider copy)
        {
            copy.MaxRadius = MaxRadius;
            copy.MinRadius = MinRadius;
            copy.Sector = references.CopyOf(Sector);
            // Appends to the copy's lists, which are empty because the parameterless constructor
            // skips SetBounds.
            CloneOutlineTo(copy, references);
        }
    }

    private void SetBounds()
    {
        bounds.Clear();
        verts.Clear();
        var e = Sector.Extension;
        if (e == 0 || MaxRadius <= MinRadius)
        {
            return;
        }

        // The straight edges lie half the width to each side of the rotation: rotation 0 and width
        // π/2 give -π/4 and π/4 before Mod.
        var theta = Rotation.Rad;
        var a1 = Mathf.Mod(theta - (e * 0.5), Mathf.PI_DOUBLE);
        var a2 = Mathf.Mod(theta + (e * 0.5), Mathf.PI_DOUBLE);
        bounds.Add(new Arc(Position, MaxRadius, new Sector(Rotation, e)));
        bounds.Add(new Arc(Position, MinRadius, new Sector(Rotation, e)));
        bounds.Add(new Segment(At(MinRadius, a1), At(MaxRadius, a1)));
        bounds.Add(new Segment(At(MinRadius, a2), At(MaxRadius, a2)));
        verts.AddRange([At(MinRadius, a1), At(MaxRadius, a1), At(MinRadius, a2), At(MaxRadius, a2)]);
    }
}
