using System.Collections.Generic;
using System.Linq;
using System.Runtime.CompilerServices;
using Tovek.Maths;
using Tovek.Maths.D2;

namespace Tovek.Physics;

/// <summary>A flat shape placed on the plane: an outline of curve pieces and a few vertices that lie on it.</summary>
public abstract class Collider : Clonable
{
    private Transform transform = null!;

    protected Collider()
    {
    }

    protected Collider(Transform transform)
        : this(transform.Position, transform.Rotation)
    {
    }

    protected Collider(Vector2 position, Angle rotation)
    {
        transform = new Transform(position, rotation);
    }

    public Vector2 Position => transform.Position;

    public Angle Rotation => transform.Rotation;

    /// <summary>The collider's own outline pieces, not a copy.</summary>
    public abstract List<Line> Bounds { get; }

    /// <summary>A copy of the vertices, in order.</summary>
    public List<Vector2> Verts => [.. _verts];

    /// <summary>The radius of a circle around the position that holds the whole shape.</summary>
    protected abstract double MaxCollisionDistance { get; }

    /// <summary>The radius of a circle around the position that holds no point of the shape.</summary>
    protected abstract double MinCollisionDistance { get; }

#pragma warning disable IDE1006 // The vertex list keeps the name its shapes know it by.
    protected abstract List<Vector2> _verts { get; }
#pragma warning restore IDE1006

    public virtual void Traslate(Vector2 traslation)
    {
        transform.Traslate(traslation);
        Bounds.ForEach(line => line.Traslate(traslation));
        MoveVerts(v => v + traslation);
    }

    public void Rotate(Angle angle) => Rotate(angle, Position);

    public virtual void Rotate(Angle angle, Vector2 rotationOrigin)
    {
        transform.Rotate(angle, rotationOrigin);
        Bounds.ForEach(line => line.Rotate(angle, rotationOrigin));
        MoveVerts(v => Vector2.Rotate(v, angle, rotationOrigin));
    }

    public void Scale(double multiplier) => Scale(multiplier, Position);

    public virtual void Scale(double multiplier, Vector2 scaleOrigin)
    {
        transform.Scale(multiplier, scaleOrigin);
        Bounds.ForEach(line => line.Scale(multiplier, scaleOrigin));
        MoveVerts(v => Vector2.Scale(v, multiplier, scaleOrigin));
    }

    /// <summary>Whether the two shapes overlap or touch.</summary>
    public bool Collides(Collider collider)
    {
        var dist = (collider.Position - Position).Magnitude;
        if (dist > collider.MaxCollisionDistance + MaxCollisionDistance
            || dist + MaxCollisionDistance < collider.MinCollisionDistance
            || dist + collider.MaxCollisionDistance < MinCollisionDistance)
        {
            return false;
        }

        var other = collider.Bounds;
        return Bounds.Any(l1 => other.Any(l2 => Mathf.Intersects(l1, l2)))
            || collider._verts.Any(Collides)
            || _verts.Any(collider.Collides);
    }

    /// <summary>The translation that brings this collider to just touch the other.</summary>
    public abstract Vector2 PushVector(Collider collider);

    /// <summary>Whether the point lies on or inside the shape.</summary>
    protected abstract bool Collides(Vector2 point);

    /// <summary>Whether both colliders have equal vertices and equal outline pieces, in order.</summary>
    public override bool Equals(object? obj) =>
        obj is Collider other && _verts.SequenceEqual(other._verts) && Bounds.SequenceEqual(other.Bounds);

    public override int GetHashCode() => RuntimeHelpers.GetHashCode(this);

    protected override void CloneValuesTo(object obj, Dictionary<object, object> references)
    {
        if (obj is Collider copy)
        {
            copy.transform = references.CopyOf(transform);
        }
    }

    /// <summary>Copies the outline and vertices of this shape into a copy of the same class.</summary>
    protected void CloneOutlineTo(Collider copy, Dictionary<object, object> references)
    {
        copy._verts.AddRange(_verts);
        copy.Bounds.AddRange(references.CopiesOf(Bounds));
    }

    /// <summary>The point at that distance from the position, in that direction in radians.</summary>
    protected Vector2 At(double radius, double direction) =>
        Position + new Vector2(radius * System.Math.Cos(direction), radius * System.Math.Sin(direction));

    private void MoveVerts(System.Func<Vector2, Vector2> move)
    {
        var verts = _verts;
        var moved = verts.Select(move).ToList();
        verts.Clear();
        verts.AddRange(moved);
    }
}
