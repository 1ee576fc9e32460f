using System;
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
        var cells = Enumerable.Range(0, 5).Select(i => new SceneObject($"Cell{i}", new Widget { Width = 100, Height = 40, Alpha = i == transparent ? 0 : 1 })).ToArray();
        test.Attach(new SceneObject("Table", [table, .. cells]));

        table.Reposition();

        var shown = cells.Where((_, i) => i != transparent);
        Assert.Equal(lefts, shown.Select(cell => (int)MathF.Round(cell.Position.X - 50)));
        if (transparent >= 0)
        {
            // A transparent cell waits at the table's pivot, its corner on the pivot.
            Assert.Equal(new Vector2(50, -20), cells[transparent].Position);
        }
    }

    [Fact]
    public void A_watched_cell_that_grows_pushes_its_neighbours_at_once()
    {
        var table = new UITableExtended { Padding = new Vector2(5, 0), repositionOnChildrenChange = true };
        var (first, second) = (new Widget { Width = 100, Height = 40 }, new Widget { Width = 100, Height = 40 });
        test.Attach(new SceneObject("Table", table, new SceneObject("First", first), new SceneObject("Second", second)));

        first.Width = 200;

        Assert.Equal(210, second.Node.Position.X - 50, 3);
    }
}
