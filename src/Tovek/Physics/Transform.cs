using System;
using System.Collections.Generic;
using System.Runtime.CompilerServices;
using Newtonsoft.Json;
using Tovek.Maths;
using Tovek.Maths.D2;

namespace Tovek.Physics;

/// <summary>The placement of a collider: a position and a rotation, moved only by its own operations.</summary>
public class Transform : Clonable
{
    [JsonConstructor]
    protected Transform()
    {
    }

    public Transform(Transform transform)
        : this(transform.Position, transform.Rotation)
    {
    }

    public Transform(Vector2 position, Angle rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>Raised after every move, once per call.</summary>
    public event Action? onChange;

    [JsonProperty]
    public Angle Rotation { get; private set; }

    [JsonProperty]
    public Vector2 Position { get; private set; }

    public virtual void Traslate(Vector2 traslation)
    {
        Position += traslation;
        onChange?.Invoke();
    }

    public void Rotate(Angle angle) => Rotate(angle, Position);

    public virtual void Rotate(Angle angle, Vector2 rotationOrigin)
    {
        Rotation += angle;
        Position = Vector2.Rotate(Position, angle, rotationOrigin);
        onChange?.Invoke();
    }

    public void Scale(double multiplier) => Scale(multiplier, Position);

    /// <summary>Mirror-scales the position through the origin; the rotation stays.</summary>
    public virtual void Scale(double multiplier, Vector2 scaleOrigin)
    {
        Position = Vector2.Scale(Position, multiplier, scaleOrigin);
        onChange?.Invoke();
    }

    /// <summary>Whether the positions agree within the tolerance and the rotations name one direction.</summary>
    public override bool Equals(object? obj) =>
        obj is Transform other
        && Mathf.EqualsAprox(Position.X, other.Position.X) && Mathf.EqualsAprox(Position.Y, other.Position.Y)
        && Rotation == other.Rotation;

    public override int GetHashCode() => RuntimeHelpers.GetHashCode(this);

    protected override object CreateInstance() => new Transform();

    protected override void CloneValuesTo(object obj, Dictionary<object, object> references)
    {
        if (obj is Transform copy)
        {
            copy.Position = Position;
            copy.Rotation = Rotation;
        }
    }
}
