using System;
using System.Collections.Generic;
using System.Numerics;
using Tovek.Engine.Graphics;
using Tovek.Engine.Widgets;

namespace Tovek.Engine.Layout;

/// <summary>The arithmetic of a table: from the bounds of its cells to their positions.</summary>
public readonly record struct TableLayout
{
    private const int X = 0;
    private const int Y = 1;

    /// <summary>With 0 or less, all cells form one line.</summary>
    public int CellsPerLine { get; init; }

    /// <summary>Whether a line is a column instead of a row.</summary>
    public bool FillsColumns { get; init; }

    public bool GrowsUpward { get; init; }

    public bool GrowsLeftward { get; init; }

    /// <summary>Whether a short last line sits in the middle of the full ones.</summary>
    public bool CentersLastLine { get; init; }

    /// <summary>Named for growth to the right and downward, and mirrored with the direction of growth.</summary>
    public Pivot Pivot { get; init; }

    public Pivot CellAlignment { get; init; }

    /// <summary>What each of two neighbouring columns or rows adds to the gap between them.</summary>
    public Vector2 Padding { get; init; }

    /// <summary>The fraction of its own size that a column or row adds to the padding.</summary>
    public Vector2 RelativePadding { get; init; }

    public Vector2[] Solve(IReadOnlyList<Rect> cells)
    {
        var positions = new Vector2[cells.Count];
        if (cells.Count > 0)
        {
            var pivot = Pivot.Offset();
            SolveAxis(cells, positions, X, ascends: !GrowsLeftward, pivot.X);
            SolveAxis(cells, positions, Y, ascends: GrowsUpward, 1 - pivot.Y);
        }

        return positions;
    }

    // A band is a column on the horizontal axis and a row on the vertical one.
    private void SolveAxis(IReadOnlyList<Rect> cells, Vector2[] positions, int axis, bool ascends, float pivot)
    {
        var perLine = CellsPerLine < 1 ? cells.Count : Math.Min(CellsPerLine, cells.Count);
        var lines = (cells.Count + perLine - 1) / perLine;
        var alongLine = FillsColumns == (axis == Y);

        var bands = new Rect?[alongLine ? perLine : lines];
        for (var i = 0; i < cells.Count; i++)
        {
            bands[BandOf(i)] = bands[BandOf(i)]?.Union(cells[i]) ?? cells[i];
        }

        var sizes = Array.ConvertAll(bands, band => band.GetValueOrDefault().Size[axis]);
        var starts = new float[bands.Length];
        for (var band = 1; band < bands.Length; band++)
        {
            starts[band] = starts[band - 1] + sizes[band - 1] + Gap(sizes[band - 1], axis) + Gap(sizes[band], axis);
        }

        var pivotShift = (starts[^1] + sizes[^1]) * pivot;
        var missingCells = alongLine && CentersLastLine ? lines * perLine - cells.Count : 0;
        var lastLineShift = missingCells * (sizes[^1] / 2 + Gap(sizes[^1], axis));
        for (var i = 0; i < cells.Count; i++)
        {
            var size = sizes[BandOf(i)];
            var start = starts[BandOf(i)] - pivotShift + (i / perLine == lines - 1 ? lastLineShift : 0);
            var slack = (size - cells[i].Size[axis]) * CellAlignment.Offset()[axis];
            positions[i][axis] = (ascends ? start : -start - size) + slack - cells[i].Min[axis];
        }

        int BandOf(int cell) => alongLine ? cell % perLine : cell / perLine;
    }

    private float Gap(float bandSize, int axis) => Padding[axis] + RelativePadding[axis] * bandSize;
}
