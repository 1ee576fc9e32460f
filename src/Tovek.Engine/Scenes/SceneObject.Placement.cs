using System;
using System.Numerics;

namespace Tovek.Engine.Scenes;

public sealed partial class SceneObject
{
    private static long changes;

    private Matrix3x2 localToWorld;
    private bool worldIsStale = true;

    /// <summary>The position in the parent's space: x to the right, y upward.</summary>
    public Vector2 Position
    {
        get;
        set => Place(ref field, value);
    }

    /// <summary>The third coordinate of a layout file. It is carried along and affects nothing.</summary>
    public float Z { get; set; }

    public Vector2 Scale
    {
        get;
        set => Place(ref field, value);
    } = Vector2.One;

    /// <summary>Degrees anticlockwise, read back from 0 up to but never 360.</summary>
    public float Angle
    {
        get;
        set => Place(ref field, Degrees.Normalize(value));
    }

    public Matrix3x2 LocalToParent =>
        Matrix3x2.CreateScale(Scale) * Degrees.ToMatrix(Angle) * Matrix3x2.CreateTranslation(Position);

    public Matrix3x2 LocalToWorld
    {
        get
        {
            if (worldIsStale)
            {
                localToWorld = Parent is null ? LocalToParent : LocalToParent * Parent.LocalToWorld;
                worldIsStale = false;
            }

            return localToWorld;
        }
    }

    public Vector2 WorldPosition
    {
        get => LocalToWorld.Translation;
        set => Position = Parent?.FromWorld(value) ?? value;
    }

    public float WorldAngle
    {
        get => Degrees.Normalize(Angle + (Parent?.WorldAngle ?? 0));
        set => Angle = value - (Parent?.WorldAngle ?? 0);
    }

    private Vector2 WorldScale
    {
        get => Scale * (Parent?.WorldScale ?? Vector2.One);
        set
        {
            var inherited = Parent?.WorldScale ?? Vector2.One;
            if (inherited.X != 0 && inherited.Y != 0)
            {
                Scale = value / inherited;
            }
        }
    }

    /// <summary>The change, as counted by <see cref="NextChange"/>, at which the object last moved, turned or scaled.</summary>
    internal long MovedAt { get; private set; }

    /// <summary>Counts the changes that a layout may depend on, so that each can be told apart from those before it.</summary>
    internal static long NextChange() => ++changes;

    public Vector2 ToWorld(Vector2 point) => Vector2.Transform(point, LocalToWorld);

    /// <summary>A world point in this object's space; the origin while the object is scaled to nothing.</summary>
    public Vector2 FromWorld(Vector2 point) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    /// <summary>The transform from this object's space into another's, or into the world for none.</summary>
    /// <remarks>It leaves out shared ancestors, so it is exact even while those are turned or scaled to nothing.</remarks>
    public Matrix3x2 LocalTo(SceneObject? space)
    {
        var shared = space;
        while (shared is not null && !IsAtOrBelow(shared))
        {
            shared = shared.Parent;
        }

        if (shared == space)
        {
            return UpTo(shared);
        }

        return space is not null && Matrix3x2.Invert(space.UpTo(shared), out var down) ? UpTo(shared) * down : default;
    }

    private Matrix3x2 UpTo(SceneObject? ancestor)
    {
        var matrix = Matrix3x2.Identity;
        for (var node = this; node is not null && node != ancestor; node = node.Parent)
        {
            matrix *= node.LocalToParent;
        }

        return matrix;
    }

    private void Place<T>(ref T stored, T value)
        where T : IEquatable<T>
    {
        if (!stored.Equals(value))
        {
            stored = value;
            MovedAt = NextChange();
            InvalidateWorld();
        }
    }

    private void InvalidateWorld()
    {
        Stage?.Touch();
        InvalidateWorldBelow();
    }

    private void InvalidateWorldBelow()
    {
        // A stale object has only stale descendants, because reading a child refreshes its ancestors.
        if (!worldIsStale)
        {
            worldIsStale = true;
            foreach (var child in children)
            {
                child.InvalidateWorldBelow();
            }
        }
    }
}
