/*
 * Checks where UITableExtended puts its cells, and that it moves them when a watched cell grows.
 * The tests attach a table with its cells below it and compare cell positions, which are centres,
 * with y falling downwards from the table's pivot. The first two call Reposition themselves, while
 * the last relies on the table noticing the change.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Pathwick.Client.UI.Tables;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;
using Tovek.Testing;

namespace Pathwick.Client.Tests.UI.Tables;

public sealed class TableTests : IDisposable
{
    private readonly TestStage test = new();

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData(true, -1, new[] { 0, 110, 220, 55, 165 })]
    [InlineData(false, -1, new[] { 0, 110, 220, 0, 110 })]
    [InlineData(false, 1, new[] { 0, 110, 220, 0 })]
    public void Cells_leave_two_gaps_between_them_and_a_short_last_row_is_centred_when_asked(bool adjustLastRow, int transparent, int[] lefts)
    {
        var table = new UITableExtended { Columns = 3, Padding = new Vector2(5, 0), adjustLastRow = adjustLastRow };
        // The index -1 matches no cell, so every cell is then opaque; otherwise the one at that
        // index gets alpha 0 and must take up no place.
        var cells = Enumerable.Range(0, 5).Select(i => new SceneObject($"Cell{i}", new Widget { Width = 100, Height = 40, Alpha = i == transparent ? 0 : 1 })).ToArray();
        test.Attach(new SceneObject("Table", [table, .. cells]));

        table.Reposition();

        var shown = cells.Where((_, i) => i != transparent);
        // Takes off half of the 100 wide cell to turn its centre into its left edge. Columns stand
        // 100 + 2 * 5 = 110 apart, and a last row of two is 210 wide against 320, so centring
        // shifts it by 55.
        Assert.Equal(lefts, shown.Select(cell => (int)MathF.Round(cell.Position.X - 50)));
        if (transparent >= 0)
        {
            // A transparent cell waits at the table's pivot, its corner on the pivot.
            Assert.Equal(new Vector2(50, -20), cells[transparent].Position);
        }
    }

    // Each case lists the centres of its cells as x, y pairs.
    private static readonly Dictionary<string, (Func<UITableExtended> Table, (int W, int H)[] Cells, float[] Centres)> Layouts = new()
    {
        ["columns first"] = (
            () => new UITableExtended { Columns = 2, Padding = new Vector2(5, 5), truncate = true },
            [(100, 40), (100, 40), (100, 40), (100, 40)],
            [50, -20, 50, -70, 160, -20, 160, -70]),
        ["short last column, centred"] = (
            () => new UITableExtended { Columns = 2, Padding = new Vector2(5, 5), truncate = true },
            [(100, 40), (100, 40), (100, 40)],
            [50, -20, 50, -70, 160, -45]),
        ["growing leftward"] = (
            () => new UITableExtended { Columns = 3, Padding = new Vector2(5, 5), horizontalDirection = UITableExtended.SideDirection.Left },
            [(100, 40), (100, 40), (100, 40)],
            [-50, -20, -160, -20, -270, -20]),
        ["growing upward, short last row centred"] = (
            () => new UITableExtended { Columns = 2, Padding = new Vector2(0, 5), GrowsUpward = true },
            [(100, 40), (100, 40), (100, 40)],
            [50, 20, 150, 20, 100, 70]),
        ["held by the middle"] = (
            () => new UITableExtended { Padding = new Vector2(5, 5), Pivot = Pivot.Center },
            [(100, 40), (100, 40), (100, 40)],
            [-110, 0, 0, 0, 110, 0]),
        ["gaps relative to each column"] = (
            () => new UITableExtended { relativePadding = new Vector2(0.1f, 0) },
            [(100, 40), (200, 40), (100, 40)],
            [50, -20, 230, -20, 410, -20]),
        ["a narrow cell in the middle of its column"] = (
            () => new UITableExtended { Columns = 1, CellAlignment = Pivot.Center },
            [(100, 40), (50, 20)],
            [50, -20, 50, -50]),
        ["a narrow cell at the right of its column"] = (
            () => new UITableExtended { Columns = 1, CellAlignment = Pivot.BottomRight },
            [(100, 40), (50, 20)],
            [50, -20, 75, -50]),
    };

    /// <summary>
    /// Only the names go to the theory, and the test looks the rest up by name. A new entry in
    /// Layouts therefore becomes a case by itself.
    /// </summary>
    public static TheoryData<string> LayoutNames => [.. Layouts.Keys];

    [Theory]
    [MemberData(nameof(LayoutNames))]
    public void Cells_take_the_size_of_their_own_column_and_row_in_every_direction(string layout)
    {
        var (make, sizes, centres) = Layouts[layout];
        // The entry holds a function, not a table, so a fresh table is built for the case that
        // runs.
        var table = make();
        var cells = sizes.Select((size, i) => new SceneObject($"Cell{i}", new Widget { Width = size.W, Height = size.H })).ToArray();
        test.Attach(new SceneObject("Table", [table, .. cells]));

        table.Reposition();

        // For the relative gaps, 0.1 of each column's width goes on both its sides: the first
        // column ends at 100, then come 10 + 20, so the 200 wide column spans 130 to 330 with its
        // centre at 230. With truncate, Columns counts the cells of one column, so the second cell
        // lies below the first at -20 - 40 - 10 = -70.
        Assert.Equal(centres, cells.SelectMany(cell => new[] { cell.Position.X, cell.Position.Y }));
    }

    [Fact]
    public void A_watched_cell_that_grows_pushes_its_neighbours_at_once()
    {
        var table = new UITableExtended { Padding = new Vector2(5, 0), repositionOnChildrenChange = true };
        var (first, second) = (new Widget { Width = 100, Height = 40 }, new Widget { Width = 100, Height = 40 });
        test.Attach(new SceneObject("Table", table, new SceneObject("First", first), new SceneObject("Second", second)));

        // Neither Reposition nor a frame follows, so the new width alone must make the table lay
        // out its cells.
        first.Width = 200;

        // The second cell's left edge lies after the widened cell and two gaps of 5: 200 + 10 =
        // 210.
        Assert.Equal(210, second.Node.Position.X - 50, 3);
    }
}
