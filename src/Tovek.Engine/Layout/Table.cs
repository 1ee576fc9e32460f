using System;
using System.Collections.Generic;
using System.Numerics;
using Tovek.Engine.Graphics;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;

namespace Tovek.Engine.Layout;

/// <summary>Lays out children of any size in rows, each column as wide and each row as high as its cells need.</summary>
public class Table : Arrangement
{
    /// <summary>Raised after every layout.</summary>
    public event Action? Repositioned;

    /// <summary>The cells of a row; with 0 all children form one row.</summary>
    public int Columns { get; set; }

    public bool GrowsUpward { get; set; }

    /// <summary>Where a cell sits in the room that its column and row give it.</summary>
    public Pivot CellAlignment { get; set; } = Pivot.TopLeft;

    /// <summary>What each of two neighbouring cells adds to the gap between them.</summary>
    public Vector2 Padding { get; set; }

    public bool StaysWithinPanel { get; set; }

    /// <summary>Sorts the cells but never the siblings. Of several comparisons added, the last one decides.</summary>
    public Comparison<SceneObject>? Order { get; set; }

    /// <summary>The cells in the order that the table lays them out, which is the order in which they are seen.</summary>
    public List<SceneObject> Cells => ListCells();

    protected TableLayout Layout => new()
    {
        CellsPerLine = Columns,
        GrowsUpward = GrowsUpward,
        Pivot = Pivot,
        CellAlignment = CellAlignment,
        Padding = Padding,
    };

    public override void Reposition()
    {
        IsRepositionRequested = false;
        Arrange(ListCells());
        if (StaysWithinPanel)
        {
            Node.FindAbove<Panel>()?.KeepInside(Node);
        }

        Repositioned?.Invoke();
    }

    protected sealed override List<SceneObject> ListCells() =>
        Order is null ? base.ListCells() : StableSort.Sorted(base.ListCells(), Order);

    protected virtual void Arrange(List<SceneObject> cells) => Arrange(cells, Layout);

    protected void Arrange(List<SceneObject> cells, TableLayout layout)
    {
        var positions = layout.Solve(cells.ConvertAll(cell => Measure(cell).Transformed(Matrix3x2.CreateScale(cell.Scale))));
        for (var i = 0; i < cells.Count; i++)
        {
            Place(cells[i], positions[i]);
        }
    }

    /// <summary>The bounds of a cell in its own space.</summary>
    protected virtual Rect Measure(SceneObject cell) => WidgetBounds.Measure(cell, cell, !SkipsHidden, belowWidgets: false);
}
