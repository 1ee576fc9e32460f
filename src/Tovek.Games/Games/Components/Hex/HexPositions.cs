using System.Collections.Generic;
using V = Tovek.Games.Data.Games.GameComponents.HexVertexPos;

namespace Tovek.Games.Data.Games.GameComponents;

/// <summary>Which position on one hexagonal tile corresponds to which on a neighbour, and which positions meet.</summary>
/// <remarks>A number outside the six positions is answered unchanged, as <see cref="HexTilePos.Right"/>, or by an empty list.</remarks>
public static class HexPositions
{
    private static readonly V[][] VertexAdjacents =
        [[V.UpLeft, V.UpRight], [V.RightDown, V.Up], [V.UpRight, V.Down], [V.RightDown, V.LeftDown], [V.UpLeft, V.Down], [V.LeftDown, V.Up]];

    private static readonly int[][] EdgeEnds = [[1, 0], [2, 1], [2, 3], [4, 3], [5, 4], [5, 0]];

    private static readonly int[][] SideAdjacents = [[5, 1], [2, 0], [3, 1], [2, 4], [5, 3], [0, 4]];

    private static readonly (int Tested, int Match, int Other)[] VertexAcross =
        [(0, 4, 2), (0, 3, 5), (2, 0, 4), (2, 5, 1), (3, 0, 2), (5, 3, 1)];

    public static HexTilePos Opposite(HexTilePos pos) => (HexTilePos)Opposite((int)pos);

    public static HexEdgePos Opposite(HexEdgePos pos) => (HexEdgePos)Opposite((int)pos);

    public static HexVertexPos Opposite(HexVertexPos pos) => (HexVertexPos)Opposite((int)pos);

    /// <summary>The position at which the neighbour across the side holds the same side.</summary>
    public static HexEdgePos Adjoining(HexEdgePos pos) => Opposite(pos);

    /// <summary>The position at which the neighbour at <paramref name="hexPos"/> holds the same corner.</summary>
    public static HexVertexPos Adjoining(HexVertexPos pos, HexTilePos hexPos)
    {
        if (!IsPosition((int)pos))
        {
            return pos;
        }

        var (tested, match, other) = VertexAcross[(int)pos];
        return (HexVertexPos)((int)hexPos == tested ? match : other);
    }

    public static HexTilePos MutualHex(HexEdgePos pos) => IsPosition((int)pos) ? (HexTilePos)(int)pos : HexTilePos.Right;

    public static HexEdgePos MutualEdge(HexTilePos pos) => IsPosition((int)pos) ? (HexEdgePos)(int)pos : HexEdgePos.Right;

    /// <summary>The two neighbour positions whose tiles share the corner.</summary>
    public static List<HexTilePos> MutualHexes(HexVertexPos pos) => From<HexTilePos>(MutualSides(pos));

    /// <summary>The two sides of the tile that meet at the corner.</summary>
    public static List<HexEdgePos> MutualEdges(HexVertexPos pos) => From<HexEdgePos>(MutualSides(pos));

    /// <summary>The corners at the two ends of the side towards that neighbour.</summary>
    public static List<HexVertexPos> MutualVertices(HexTilePos pos) => From<HexVertexPos>(Row(EdgeEnds, (int)pos));

    public static List<HexVertexPos> MutualVertices(HexEdgePos pos) => From<HexVertexPos>(Row(EdgeEnds, (int)pos));

    public static List<HexVertexPos> Adjacents(HexVertexPos pos) =>
        IsPosition((int)pos) ? [.. VertexAdjacents[(int)pos]] : [];

    public static List<HexTilePos> Adjacents(HexTilePos pos) => From<HexTilePos>(Row(SideAdjacents, (int)pos));

    public static List<HexEdgePos> Adjacents(HexEdgePos pos) => From<HexEdgePos>(Row(SideAdjacents, (int)pos));

    private static int Opposite(int pos) => IsPosition(pos) ? (pos + 3) % 6 : pos;

    private static bool IsPosition(int pos) => pos is >= 0 and < 6;

    private static int[] Row(int[][] table, int pos) => IsPosition(pos) ? table[pos] : [];

    /// <summary>The two sides at a corner, as numbers shared by the neighbour and side positions.</summary>
    private static int[] MutualSides(HexVertexPos pos) => (int)pos switch
    {
        0 => [5, 0],
        1 => [0, 1],
        2 => [2, 1],
        3 => [2, 3],
        4 => [3, 4],
        5 => [5, 4],
        _ => [],
    };

    private static List<TPos> From<TPos>(int[] numbers)
        where TPos : struct, System.Enum
    {
        List<TPos> positions = [];
        foreach (var number in numbers)
        {
            positions.Add((TPos)(object)number);
        }

        return positions;
    }
}
