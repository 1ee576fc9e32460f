using System;
using System.Numerics;
using Tovek.Engine.Widgets;

namespace Tovek.Engine.Layout;

/// <summary>Puts the origins of its children on a lattice of equal cells, to the right and downward.</summary>
public sealed class Grid : Arrangement
{
    public Vector2 CellSize { get; set; } = new(100);

    /// <summary>With 0 or less, all children form one line.</summary>
    public int CellsPerLine { get; set; }

    /// <summary>Whether a line is a column instead of a row.</summary>
    public bool FillsColumns { get; set; }

    /// <summary>Called after every layout.</summary>
    public Action? Repositioned { get; set; }

    public override void Reposition()
    {
        IsRepositionRequested = false;
        var cells = ListCells();
        var perLine = Math.Max(1, CellsPerLine < 1 ? cells.Count : Math.Min(CellsPerLine, cells.Count));
        var pivot = Pivot.Offset();
        var origin = Lattice(perLine - 1, (cells.Count - 1) / perLine) * new Vector2(pivot.X, 1 - pivot.Y);
        for (var i = 0; i < cells.Count; i++)
        {
            Place(cells[i], Lattice(i % perLine, i / perLine) - origin);
        }

        Repositioned?.Invoke();
    }

    private Vector2 Lattice(int place, int line) =>
        (FillsColumns ? new Vector2(line, -place) : new Vector2(place, -line)) * CellSize;
}
