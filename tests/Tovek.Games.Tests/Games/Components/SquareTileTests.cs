/*
 * Checks square tiles with eight sides, each holding at most one neighbour. Links are one-sided,
 * so a test that needs the way back connects it as well. Walks along one side, searches by
 * distance and deep copies all follow these links and must cope with rings.
 */
using System.Collections.Generic;
using System.Linq;
using Tovek.Games.Data.Games.GameComponents;
using static Tovek.Games.Data.Games.GameComponents.SquareTilePos;

namespace Tovek.Games.Tests.Games.Components;

public sealed class SquareTileTests
{
    private readonly Cell a = new("a");
    private readonly Cell b = new("b");
    private readonly Cell c = new("c");

    [Fact]
    public void A_link_is_one_sided_and_a_side_holds_one_neighbour()
    {
        List<string> heard = [];
        a.onConnectTile += tile => heard.Add($"+{tile.Id}");
        a.onConnectSquareTile += (_, side) => heard.Add($"+{side}");
        a.onDisconnectTile += tile => heard.Add($"-{tile.Id}");
        // Reads the side while its removal is announced, which shows that the neighbour is still
        // in place at that moment.
        a.onDisconnectSquareTile += (_, side) => heard.Add($"-{side} from {a[side]?.Id}");

        Assert.True(a.Connect(RIGHT, b));
        Assert.False(a.Connect(RIGHT, c));
        Assert.Empty(b.Tiles);
        Assert.True(a.Disconnect(RIGHT));
        Assert.False(a.Disconnect(RIGHT));

        Assert.Equal(["+b", "+RIGHT", "-b", "-RIGHT from b"], heard);
    }

    [Fact]
    public void Without_a_side_the_first_that_fits_is_taken()
    {
        a.Connect(UP, c);

        // Eight sides less the one held by c leave room for seven links, so two of the nine tries
        // fail. Disconnecting b then frees only the first side that holds it, UPLEFT.
        Assert.Equal(7, Enumerable.Range(0, 9).Count(_ => a.Connect(b)));
        Assert.True(a.Disconnect(b));

        Assert.Equal((c, null, b, 7), (a[UP], a[UPLEFT], a[UPRIGHT], a.CountTiles));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_walk_along_a_side_stops_at_the_end_of_a_row_and_after_one_round_of_a_ring(bool isRing)
    {
        a.Connect(RIGHT, b);
        b.Connect(RIGHT, c);
        // Connecting null leaves the side open, which makes the row. In the ring the walk stops
        // before it would list the start again, so both cases give b and c.
        c.Connect(RIGHT, isRing ? a : null);

        Assert.Equal([b, c], a.GetNextTiles(RIGHT));
        Assert.Equal([b], a.GetNextTiles(RIGHT, 1));
        // A tile that is not on the way has distance 0.
        Assert.Equal((2, 0), (a.GetDistanceTo(RIGHT, c), a.GetDistanceTo(RIGHT, new Cell("elsewhere"))));
        Assert.Equal((c, null), (a.GetTileAt([RIGHT, RIGHT]), a.GetTileAt([UP, RIGHT])));
    }

    [Fact]
    public void Tiles_at_a_distance_are_found_depth_first()
    {
        a.Connect(b);
        a.Connect(c);
        b.Connect(a);
        b.Connect(c);

        // The distances run from -1 to 2. The tile c is found at 1 directly and at 2 through b,
        // while the way back from b to a is not followed.
        Assert.Equal([[], [a], [b, c], [c]], Enumerable.Range(-1, 4).Select(a.GetTilesAt));
    }

    [Fact]
    public void A_copy_is_linked_to_copies()
    {
        a.Connect(DOWNLEFT, b);
        b.Connect(DOWNLEFT.Inverse(), a);

        var copy = DeepCopy.NewReferences().CopyOf(a);

        Assert.NotSame(b, copy[DOWNLEFT]);
        Assert.Same(copy[DOWNLEFT], Assert.Single(copy.Tiles));
        // Going out and back along the copied links ends at the copy itself and not at the
        // original.
        Assert.Same(copy, copy.GetTileAt([DOWNLEFT, UPRIGHT]));
    }

    private sealed class Cell(string? id) : SquareTile<Cell>(id)
    {
        protected override object CreateInstance() => new Cell(null);
    }
}
