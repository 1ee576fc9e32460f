/*
 * Handles a disc as one circle piece plus one vertex on its rim, both rebuilt by SetBounds when
 * the radius is set or scaled. Collider.Collides uses the piece for crossing outlines and the
 * vertex for a disc lying wholly inside another shape. PushVector picks a formula by the other
 * shape's class, reading its sizes directly.
 */
using System;
using System.Collections.Generic;
using Tovek.Maths.D2;

namespace Tovek.Physics;

/// <summary>A disc around the collider's position.</summary>
public sealed class CircleCollider : Collider
{
    private readonly List<Line> bounds = [];
    private readonly List<Vector2> verts = [];

    public CircleCollider(Transform transform, double radius)
        : this(transform.Position, transform.Rotation, radius)
    {
    }

    public CircleCollider(Vector2 position, Angle rotation, double radius)
        : base(position, rotation)
    {
        Radius = radius;
        SetBounds();
    }

    private CircleCollider()
    {
    }

    public double Radius { get; private set; }

    public override List<Line> Bounds => bounds;

    protected override double MaxCollisionDistance => Radius;

    protected override double MinCollisionDistance => 0;

    protected override List<Vector2> _verts => verts;

    public void SetRadius(double radius)
    {
        Radius = radius;
        SetBounds();
    }

    public override void Scale(double multiplier, Vector2 scaleOrigin)
    {
        base.Scale(multiplier, scaleOrigin);
        Radius *= multiplier;
        SetBounds();
    }

    /// <summary>The push out of a square, circle or ring; other shapes have none.</summary>
    public override Vector2 PushVector(Collider collider)
    {
        // Offset throws on a null collider, so the switch sees a real one; u points from the other
        // shape to this one. For two circles of radii 3 and 2 at distance 4, the push is u * 1;
        // beyond distance 5 the factor turns negative and draws them together until they touch.
        var (u, m) = Push.Offset(this, collider);
        return collider switch
        {
            SquareCollider square => square.PushOf(Position - square.Position, Radius),
            CircleCollider circle => u * ((circle.Radius + Radius) - m),
            ThorusCollider ring => Push.CircleAndRing(u, m, Radius, ring.MinRadius, ring.MaxRadius),
            _ => throw new NotImplementedException(),
        };
    }

    protected override bool Collides(Vector2 point) => (point - Position).Magnitude <= Radius;

    protected override object CreateInstance() => new CircleCollider();

    protected override void CloneValuesTo(object obj, Dictionary<object, object> references)
    {
        base.CloneValuesTo(obj, references);
        if (obj is CircleCollider copy)
        {
            copy.Radius = Radius;
            CloneOutlineTo(copy, references);
        }
    }

    private void SetBounds()
    {
        bounds.Clear();
        verts.Clear();
        if (Radius == 0)
        {
            return;
        }

        bounds.Add(new Circunference(Position, Radius));
        // The vertex turns with the rotation and Equals compares vertices, so two discs that
        // differ only by a quarter turn are unequal.
        verts.Add(Position + Vector2.Rotate(new Vector2(Radius, 0), Rotation));
    }
}
