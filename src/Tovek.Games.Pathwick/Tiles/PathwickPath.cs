using System;
using System.Numerics;

namespace Tovek.Games.Data.Games;

/// <summary>The curve of one path across a tile, which the tile's picture shows and the tokens travel.</summary>
/// <remarks>A cubic Bézier curve that meets both edges square. The tile runs from (0, 0) at the bottom left to (1, 1).</remarks>
public readonly record struct PathwickPath(Vector2 Start, Vector2 StartHandle, Vector2 EndHandle, Vector2 End)
{
    private const float Near = 1f / 3;
    private const float Far = 2f / 3;

    // A bend's handles are those of a quarter ellipse, as fractions of its radii.
    private const float BendHandle = 0.5523f;
    private const float AcrossHandle = 0.42f;
    private const float BackHandle = 0.27f;

    private static readonly Vector2[] Places =
        [new(Near, 0), new(0, Near), new(0, Far), new(Near, 1), new(Far, 1), new(1, Far), new(1, Near), new(Far, 0)];

    /// <summary>Where a point lies on the tile's edge.</summary>
    public static Vector2 PlaceOf(PathwickPointPos pos) => Places.Row((int)pos);

    /// <summary>The direction from a point straight into the tile.</summary>
    public static Vector2 InwardAt(PathwickPointPos pos) => PlaceOf(pos) switch
    {
        { X: 0 } => Vector2.UnitX,
        { X: 1 } => -Vector2.UnitX,
        { Y: 0 } => Vector2.UnitY,
        _ => -Vector2.UnitY,
    };

    public static PathwickPath Between(PathwickPointPos from, PathwickPointPos to) =>
        new(PlaceOf(from), Handle(from, to), Handle(to, from), PlaceOf(to));

    /// <summary>The place at a parameter from 0 to 1, which is not proportional to the length travelled.</summary>
    public Vector2 At(float t)
    {
        var rest = 1 - t;
        return (rest * rest * ((rest * Start) + (3 * t * StartHandle))) + (t * t * ((3 * rest * EndHandle) + (t * End)));
    }

    /// <summary>The direction of travel at a parameter, of length 1.</summary>
    public Vector2 HeadingAt(float t) => Vector2.Normalize(Vector2.Lerp(
        Vector2.Lerp(StartHandle - Start, EndHandle - StartHandle, t),
        Vector2.Lerp(EndHandle - StartHandle, End - EndHandle, t),
        t));

    private static Vector2 Handle(PathwickPointPos pos, PathwickPointPos other)
    {
        var inward = InwardAt(pos);
        var length = Vector2.Dot(inward, InwardAt(other)) switch
        {
            > 0 => BackHandle,
            < 0 => AcrossHandle,
            _ => BendHandle * MathF.Abs(Vector2.Dot(PlaceOf(other) - PlaceOf(pos), inward)),
        };
        return PlaceOf(pos) + (length * inward);
    }
}
