using System.Numerics;

namespace Tovek.Engine.Graphics;

/// <summary>An upright rectangle between two corners; its sides are named for a space in which y runs upward.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Rect(float left, float bottom, float right, float top)
        : this(new Vector2(left, bottom), new Vector2(right, top))
    {
    }

    /// <summary>From 0 to 1 on both axes.</summary>
    public static Rect Unit => new(Vector2.Zero, Vector2.One);

    public float Left => Min.X;

    public float Bottom => Min.Y;

    public float Right => Max.X;

    public float Top => Max.Y;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    /// <summary>Half the size.</summary>
    public Vector2 Extents => Size / 2;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    /// <summary>The point at the given fractions of the width and the height.</summary>
    public Vector2 At(Vector2 fractions) => Min + Size * fractions;

    /// <summary>The part that lies between the given fractions of the width and the height.</summary>
    public Rect Part(Rect fractions) => new(At(fractions.Min), At(fractions.Max));

    public Rect Shifted(Vector2 by) => new(Min + by, Max + by);

    /// <summary>Moves every side inward by the margin.</summary>
    public Rect Shrunk(Vector2 margin) => new(Min + margin, Max - margin);

    public Rect Union(Rect other) => new(Vector2.MinNative(Min, other.Min), Vector2.MaxNative(Max, other.Max));

    /// <summary>The common part, which has no area when there is none.</summary>
    public Rect Intersection(Rect other)
    {
        var min = Vector2.MaxNative(Min, other.Min);
        return new Rect(min, Vector2.MaxNative(min, Vector2.MinNative(Max, other.Max)));
    }

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Contains(Rect other) => Contains(other.Min) && Contains(other.Max);

    /// <summary>Whether the two reach into each other; touching is not enough.</summary>
    public bool Overlaps(Rect other) => Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    /// <summary>Lower left, upper left, upper right and lower right, the order in which quads are written.</summary>
    public Vector2[] Corners() => [Min, new(Min.X, Max.Y), Max, new(Max.X, Min.Y)];

    /// <summary>The upright box around the transformed corners.</summary>
    public Rect Transformed(in Matrix3x2 matrix)
    {
        var corner = Vector2.Transform(Min, matrix);
        var across = new Vector2(matrix.M11, matrix.M12) * Width;
        var up = new Vector2(matrix.M21, matrix.M22) * Height;
        return new Rect(
            corner + Vector2.MinNative(across, Vector2.Zero) + Vector2.MinNative(up, Vector2.Zero),
            corner + Vector2.MaxNative(across, Vector2.Zero) + Vector2.MaxNative(up, Vector2.Zero));
    }
}
