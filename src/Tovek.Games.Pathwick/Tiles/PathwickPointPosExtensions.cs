using System;
using System.Collections.Immutable;
using Tovek.Games.Data.Games.GameComponents;
using static Tovek.Games.Data.Games.PathwickPointPos;

namespace Tovek.Games.Data.Games;

/// <summary>The geometry of a tile's eight edge points.</summary>
public static class PathwickPointPosExtensions
{
    private static readonly (SquareTilePos Side, PathwickPointPos Facing, PathwickPointPos QuarterTurned)[] Points =
    [
        (SquareTilePos.DOWN, topLeft, leftTop),
        (SquareTilePos.LEFT, rigthBottom, topLeft),
        (SquareTilePos.LEFT, rightTop, topRight),
        (SquareTilePos.UP, bottomLeft, rightTop),
        (SquareTilePos.UP, bottomRight, rigthBottom),
        (SquareTilePos.RIGHT, leftTop, bottomRight),
        (SquareTilePos.RIGHT, leftBottom, bottomLeft),
        (SquareTilePos.DOWN, topRight, leftBottom),
    ];

    /// <summary>Every position, clockwise.</summary>
    public static ImmutableArray<PathwickPointPos> All { get; } = [.. Enum.GetValues<PathwickPointPos>()];

    /// <summary>The side of the tile on which the point lies.</summary>
    public static SquareTilePos SquarePos(this PathwickPointPos pos) => Points.Row((int)pos).Side;

    /// <summary>The point of the neighbouring cell that touches this one.</summary>
    public static PathwickPointPos Confronted(this PathwickPointPos pos) => Points.Row((int)pos).Facing;

    /// <summary>Where the point lies after a half turn.</summary>
    public static PathwickPointPos Inverse(this PathwickPointPos pos) => pos.Rotate(PathwickRotation.Half);

    public static PathwickPointPos Rotate(this PathwickPointPos pos, PathwickRotation rot)
    {
        for (var turns = rot.QuarterTurns(); turns > 0; turns--)
        {
            pos = Points.Row((int)pos).QuarterTurned;
        }

        return pos;
    }
}
