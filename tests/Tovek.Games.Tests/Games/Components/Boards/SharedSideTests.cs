/*
 * Checks how tiles, sides and corners without positions keep their lists of each other. Each
 * Connect writes only to the list of the object it is called on, so a two-way link takes two
 * calls. Sides and tiles accept the same partner twice, while a corner refuses a repeated tile.
 */
using System.Collections.Generic;
using Tovek.Games.Data.Games.GameComponents;

namespace Tovek.Games.Tests.Games.Components.Boards;

public sealed class SharedSideTests
{
    [Fact]
    public void A_side_lists_a_tile_twice_while_a_corner_refuses_the_second_entry()
    {
        Plot tile = new("t");
        Side side = new("s");
        Corner corner = new("c");
        var heard = 0;
        side.onConnectTile += _ => heard++;

        // Both calls add an entry and raise the event, so removing one entry below still leaves
        // the tile connected.
        side.Connect(tile);
        side.Connect(tile);
        Assert.True(corner.Connect(tile));
        Assert.False(corner.Connect(tile));

        Assert.Equal((2, 2, 1), (side.CountTiles, heard, corner.CountTiles));
        Assert.True(side.Disconnect(tile));
        Assert.True(side.IsConnected(tile));
        // The side lists the tile, but the tile was never told of the side, so it has nothing to
        // remove.
        Assert.False(tile.Disconnect(side));
        Assert.False(corner.Disconnect(side));
    }

    [Fact]
    public void A_tile_links_sides_one_sidedly_and_keeps_duplicates_until_both_are_gone()
    {
        Plot tile = new("t");
        Side side = new("s");
        List<string> heard = [];
        tile.onConnectEdge += e => heard.Add($"+{e.Id}");
        tile.onDisconnectEdge += e => heard.Add($"-{e.Id}");

        tile.Connect(side);
        tile.Connect(side);
        // Each call removes one entry, so it takes two to part from a side added twice, and a
        // third finds nothing.
        Assert.True(tile.Disconnect(side));
        Assert.True(tile.IsConected(side));
        Assert.True(tile.Disconnect(side));
        Assert.False(tile.Disconnect(side));

        Assert.Equal(["+s", "+s", "-s", "-s"], heard);
        Assert.Equal(0, side.CountTiles);
    }

    [Fact]
    public void Copying_two_tiles_through_one_map_shares_one_copied_side()
    {
        Plot a = new("a"), b = new("b");
        Side side = new("s");
        // All four calls are needed, since neither direction implies the other.
        a.Connect(side);
        b.Connect(side);
        side.Connect(a);
        side.Connect(b);

        var references = DeepCopy.NewReferences();
        var copyA = (Plot)a.Clone(references);
        var copyB = (Plot)b.Clone(references);

        // The map hands the second clone the side already copied for the first. Its tiles are the
        // two copies in their original order, with no reference back to a or b.
        var copied = Assert.Single(copyA.Edges);
        Assert.Same(copied, Assert.Single(copyB.Edges));
        Assert.NotSame(side, copied);
        Assert.Equal([copyA, copyB], copied.Tiles);
    }

    private sealed class Plot(string? id) : ComplexTile<Plot, Side, Corner>(id)
    {
        protected override object CreateInstance() => new Plot(null);
    }

    private sealed class Side(string? id) : Edge<Plot, Side, Corner>(id)
    {
        protected override object CreateInstance() => new Side(null);
    }

    private sealed class Corner(string? id) : Vertex<Plot, Side, Corner>(id)
    {
        protected override object CreateInstance() => new Corner(null);
    }
}
