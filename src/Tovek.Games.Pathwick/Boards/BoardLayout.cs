using System.Collections.Generic;
using System.Linq;
using Tovek.Games.Data.Games.GameComponents;
using static Tovek.Games.Data.Games.PathwickPointPos;

namespace Tovek.Games.Data.Games;

/// <summary>The numbers of a square board's cells, which count row by row from 1 at the bottom left, border included.</summary>
internal sealed class BoardLayout
{
    private static readonly PathwickPointPos[] RegularPoints = [topRight, rigthBottom, bottomLeft, leftTop];

    private readonly int width;
    private readonly int[] regularCells;
    private readonly (int[] Cells, PathwickPointPos[] Points)[] randomStarts;

    /// <param name="size">The number of playing cells along a side.</param>
    /// <param name="regularCells">The border cell on which each seat starts: bottom, left, top, right.</param>
    public BoardLayout(int size, string tokenPrefix, int[] regularCells)
    {
        width = size + 2;
        TokenPrefix = tokenPrefix;
        this.regularCells = regularCells;

        var inner = Enumerable.Range(1, size).ToList();
        int[] bottom = [.. inner.Select(column => CellAt(0, column))];
        int[] left = [.. inner.Select(row => CellAt(row, 0))];
        int[] right = [.. inner.Select(row => CellAt(row, width - 1))];
        int[] top = [.. inner.Select(column => CellAt(width - 1, column))];

        Cells = [.. bottom, .. Enumerable.Range(CellAt(1, 0), size * width), .. top];
        Links = [.. Cells.SelectMany(LinksFrom)];
        BorderTiles =
        [
            .. Border(bottom, topLeft, topRight),
            .. Border(left, rightTop, rigthBottom),
            .. Border(right, leftTop, leftBottom),
            .. Border(top, bottomLeft, bottomRight),
        ];

        // Unlike the regular starts, seat 2 is right and seat 3 top, and the right side offers one point twice.
        // The server draws from this very table.
        randomStarts =
        [
            (bottom, [topLeft, topRight]),
            (left, [rigthBottom, rightTop]),
            (right, [leftTop, leftTop]),
            (top, [bottomLeft, bottomRight]),
        ];
    }

    public string TokenPrefix { get; }

    /// <summary>Every cell in ascending order; the four corners do not exist.</summary>
    public IReadOnlyList<int> Cells { get; }

    /// <summary>Each pair of neighbours once, seen from the left or lower one.</summary>
    public IReadOnlyList<(int Cell, SquareTilePos Side, int Neighbour)> Links { get; }

    /// <summary>Each border cell with the two points that face the playing area.</summary>
    public IReadOnlyList<(int Cell, PathwickPointPos[] Points)> BorderTiles { get; }

    public (int Cell, PathwickPointPos Point) RegularStart(int seat) => (regularCells.Row(seat), RegularPoints.Row(seat));

    public (int Cell, PathwickPointPos Point) DrawStart(int seat, Random random)
    {
        var (cells, points) = randomStarts.Row(seat);
        return (cells[random.Next(cells.Length)], points[random.Next(points.Length)]);
    }

    private static IEnumerable<(int, PathwickPointPos[])> Border(int[] cells, params PathwickPointPos[] points) =>
        cells.Select(cell => (cell, points));

    private int CellAt(int row, int column) => (row * width) + column + 1;

    private bool IsInner(int line) => line > 0 && line < width - 1;

    private IEnumerable<(int, SquareTilePos, int)> LinksFrom(int cell)
    {
        var (row, column) = int.DivRem(cell - 1, width);
        if (IsInner(row) && column < width - 1)
        {
            yield return (cell, SquareTilePos.RIGHT, cell + 1);
        }

        if (IsInner(column) && row < width - 1)
        {
            yield return (cell, SquareTilePos.UP, cell + width);
        }
    }
}
