/*
 * Checks where Table and Grid put their children, reading the positions back as text. Build hangs
 * cells of 40 by 20 under one list object that carries the arrangement, a frame or a Reposition
 * call lays them out, and Positions lists the results in sibling order, not in sorted order.
 */
using System;
using System.Linq;
using System.Numerics;
using Tovek.Engine.Layout;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;
using Tovek.Testing;

namespace Tovek.Engine.Tests.Layout;

public sealed class TableTests : IDisposable
{
    private readonly TestStage test = new();
    private readonly UIRoot root = new();

    public TableTests() => test.Attach(root);

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData(0, false, "(20, -10) (70, -10) (120, -10)")]
    [InlineData(2, false, "(20, -10) (70, -10) (20, -40)")]
    [InlineData(2, true, "(20, 10) (70, 10) (20, 40)")]
    public void Rows_fill_to_the_right_from_the_top_left_and_grow_down_or_up(int columns, bool upward, string expected)
    {
        // Padding counts on both sides of a cell, so the steps are 40 + 10 = 50 across and 20 + 10
        // = 30 down, while the first cell's centre stays at half its size. Zero columns gives a
        // single row.
        var table = new Table { Columns = columns, GrowsUpward = upward, Padding = new Vector2(5) };
        var list = Build(table, "a", "b", "c");
        test.Frame();

        Assert.Equal(expected, Positions(list));
    }

    [Fact]
    public void Sorting_orders_the_cells_but_never_the_siblings_and_the_last_comparison_decides()
    {
        var table = new Table { Order = ByName };
        var list = Build(table, "c", "a", "b");
        test.Frame();
        Assert.Equal("(100, -10) (20, -10) (60, -10)", Positions(list));

        // A combined delegate returns the result of its last member, so the reversed order wins: c
        // comes first at 20 and a last at 100.
        table.Order += (a, b) => -ByName(a, b);
        table.Reposition();
        Assert.Equal("(20, -10) (100, -10) (60, -10)", Positions(list));
        Assert.Equal(["c", "a", "b"], list.Children.Select(child => child.Name));
    }

    [Fact]
    public void An_inconsistent_comparison_neither_throws_nor_loses_a_cell()
    {
        var random = new Random(3);
        // The comparison answers -1, 0 or 1 at random, with a fixed seed so that runs repeat;
        // forty distinct positions show that no two cells share a place.
        var table = new Table { Order = (_, _) => random.Next(-1, 2), Columns = 4 };
        var list = Build(table, [.. Enumerable.Range(0, 40).Select(i => $"{i}")]);
        test.Frame();

        Assert.Equal(40, list.Children.Select(child => child.Position).Distinct().Count());
    }

    [Fact]
    public void A_requested_layout_runs_once_at_the_frame_end_and_leaves_out_hidden_and_marked_children()
    {
        var table = new Table();
        var layouts = 0;
        table.Repositioned += () => layouts++;
        var list = Build(table, "a", "b", "c");
        test.Frame();

        // With a marked and b hidden, c is the one cell left and takes the first place. The two
        // requests add up to a single layout, which waits for the frame.
        list.Children[0].Destroy();
        list.Children[1].Shown = false;
        table.RequestReposition();
        table.RequestReposition();
        Assert.Equal(1, layouts);

        test.Frame();
        Assert.Equal(2, layouts);
        Assert.Equal(new Vector2(20, -10), list.Children[^1].Position);
    }

    [Theory]
    [InlineData(Pivot.TopLeft, false, "(0, 0) (100, 0) (0, -50)")]
    [InlineData(Pivot.BottomRight, false, "(-100, 50) (0, 50) (-100, 0)")]
    [InlineData(Pivot.TopLeft, true, "(0, 0) (0, -50) (100, 0)")]
    public void A_grid_puts_origins_on_a_lattice_of_equal_cells_around_its_pivot(Pivot pivot, bool columns, string expected)
    {
        // Three cells make two lines of two with the last place empty. With BottomRight that empty
        // place is the one at the origin, so the lattice shifts by (-100, 50).
        var grid = new Grid { CellSize = new Vector2(100, 50), CellsPerLine = 2, FillsColumns = columns, Pivot = pivot };
        var called = 0;
        grid.Repositioned = () => called++;
        var list = Build(grid, "a", "b", "c");
        test.Frame();

        Assert.Equal(expected, Positions(list));
        Assert.Equal(1, called);
    }

    private static int ByName(SceneObject a, SceneObject b) => string.CompareOrdinal(a.Name, b.Name);

    private static string Positions(SceneObject list) =>
        string.Join(' ', list.Children.Select(child => $"({child.Position.X}, {child.Position.Y})"));

    private SceneObject Build(Arrangement arrangement, params string[] names)
    {
        var list = root.Node.Attach(new SceneObject("List", arrangement));
        foreach (var name in names)
        {
            list.Attach(new SceneObject(name, new Widget { Width = 40, Height = 20 }));
        }

        return list;
    }
}
