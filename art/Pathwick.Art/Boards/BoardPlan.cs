using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Tovek.Games.Data.Games;

namespace Pathwick.Art.Boards;

/// <summary>Where the cells of one board size lie. Places are measured from the middle, with y upward.</summary>
internal sealed record BoardPlan(PathwickBoard Type, int CellsPerSide)
{
    public const int Size = 600;

    /// <summary>The depth of the border cells. What it leaves divides into whole thirds of cells on both boards.</summary>
    public const int Rim = 30;

    public static IReadOnlyList<BoardPlan> All { get; } = [new(PathwickBoard.Classic5x5, 5), new(PathwickBoard.Classic6x6, 6)];

    public static IReadOnlyList<int> SeatColors { get; } = [0xffb938, 0x4aa8ff, 0xf0616d, 0x4cc38a];

    public int CellSize => (Size - (2 * Rim)) / CellsPerSide;

    public IEnumerable<Cell> Cells =>
        from row in Enumerable.Range(0, CellsPerSide + 2)
        from column in Enumerable.Range(0, CellsPerSide + 2)
        where IsInner(row) || IsInner(column)
        select new Cell(
            $"S{(row * (CellsPerSide + 2)) + column + 1}",
            new Vector2(Middle(column), Middle(row)),
            Extent(column),
            Extent(row));

    private bool IsInner(int line) => line > 0 && line <= CellsPerSide;

    private int Extent(int line) => IsInner(line) ? CellSize : Rim;

    private int Middle(int line) => Enumerable.Range(0, line).Sum(Extent) + ((Extent(line) - Size) / 2);

    /// <summary>One cell, under the id of its sector.</summary>
    public sealed record Cell(string Id, Vector2 Middle, int Width, int Height)
    {
        public bool IsBorder => Width != Height;

        /// <summary>The place of one of the eight points.</summary>
        public Vector2 At(PathwickPointPos pos) => Middle + ((PathwickPath.PlaceOf(pos) - new Vector2(0.5f)) * new Vector2(Width, Height));
    }
}
