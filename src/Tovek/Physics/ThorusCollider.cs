/*
 * Describes a ring by two concentric circle pieces and one vertex on each, which SetBounds
 * rebuilds after a radius is set or the ring is scaled. Collider.Collides first compares
 * distances, where the inner radius rules out shapes lying wholly in the hole, then compares
 * outlines and vertices. PushVector shares its circle formula with CircleCollider through Push and
 * works out ring against ring itself.
 */
using System;
using System.Collections.Generic;
using Tovek.Maths.D2;

namespace Tovek.Physics;

/// <summary>A ring between two concentric circles around the collider's position.</summary>
public sealed class ThorusCollider : Collider
{
    private readonly List<Line> bounds = [];
    private readonly List<Vector2> verts = [];

    public ThorusCollider(Transform transform, double maxRadius, double minRadius)
        : this(transform.Position, transform.Rotation, maxRadius, minRadius)
    {
    }

    public ThorusCollider(Vector2 position, Angle rotation, double maxRadius, double minRadius)
        : base(position, rotation)
    {
        MaxRadius = maxRadius;
        MinRadius = minRadius;
        SetBounds();
    }

    private ThorusCollider()
    {
    }

    public double MaxRadius { get; private set; }

    public double MinRadius { get; private set; }

    public override List<Line> Bounds => bounds;

    protected override double MaxCollisionDistance => MaxRadius;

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

    public override void Scale(double multiplier, Vector2 scaleOrigin)
    {
        base.Scale(multiplier, scaleOrigin);
        MaxRadius *= multiplier;
        MinRadius *= multiplier;
        SetBounds();
    }

    /// <summary>The push against a circle or another ring; squares and other shapes have none.</summary>
    public override Vector2 PushVector(Collider collider)
    {
        var (u, m) = Push.Offset(this, collider);
        // The guarded cases come first, since the last ring case takes what they leave. This ring
        // at 5 to 7 around one with outer radius 2, centres 4 apart, gets (5 - 2) - 4 = -1: it
        // moves 1 towards the other's centre, so that one touches the inner rim from inside. The
        // second case is the reverse, with this ring in the other's hole. The last case sets the
        // outer rims touching from outside.
        return collider switch
        {
            CircleCollider circle => Push.CircleAndRing(u, m, circle.Radius, MinRadius, MaxRadius),
            ThorusCollider ring when MinRadius >= ring.MaxRadius && m <= (MinRadius + MaxRadius) * 0.5 =>
                u * ((MinRadius - ring.MaxRadius) - m),
            ThorusCollider ring when ring.MinRadius >= MaxRadius && m <= (ring.MinRadius + ring.MaxRadius) * 0.5 =>
                u * ((ring.MinRadius - MaxRadius) - m),
            ThorusCollider ring => u * ((ring.MaxRadius + MaxRadius) - m),
            _ => throw new NotImplementedException(),
        };
    }

    protected override bool Collides(Vector2 point)
    {
        var m = (point - Position).Magnitude;
        return m <= MaxRadius && m >= MinRadius;
    }

    protected override object CreateInstance() => new ThorusCollider();

    protected override void CloneValuesTo(object obj, Dictionary<object, object> references)
    {
        base.CloneValuesTo(obj, references);
        if (obj is ThorusCollider copy)
        {
            copy.MaxRadius = MaxRadius;
            copy.MinRadius = MinRadius;
            CloneOutlineTo(copy, references);
        }
    }

    private void SetBounds()
    {
        bounds.Clear();
        verts.Clear();
        // Equal or swapped radii leave no ring, so the outline stays empty.
        if (MaxRadius <= MinRadius)
        {
            return;
        }

        bounds.Add(new Circunference(Position, MaxRadius));
        bounds.Add(new Circunference(Position, MinRadius));
        // A ring wholly inside a disc crosses no outline; these vertices let the disc's point test
        // find it.
        verts.Add(Position + Vector2.Rotate(new Vector2(MaxRadius, 0), Rotation));
        verts.Add(Position + Vector2.Rotate(new Vector2(MinRadius, 0), Rotation));
    }
}
