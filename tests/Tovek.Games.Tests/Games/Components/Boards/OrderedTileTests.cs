/*
 * Checks tiles whose links have a direction, both plain ordered tiles and complex ones that also
 * carry sides. A link is written on the tile that makes the call, so the tests add the backward
 * link themselves where they need it. Walks follow these links depth first and must end on rings
 * as well as on open tracks.
 */
using System.Collections.Generic;
using System.Linq;
using Tovek.Games.Data.Games.GameComponents;

namespace Tovek.Games.Tests.Games.Components.Boards;

public sealed class OrderedTileTests
{
    [Fact]
    public void A_directed_link_stands_in_both_lists_and_is_announced_in_order()
    {
        Step a = new("a"), b = new("b");
        List<string> heard = [];
        a.onConnectTile += t => heard.Add($"+{t.Id}");
        a.onConnectNextTile += t => heard.Add($"+next {t.Id}");
        a.onDisconnectTile += t => heard.Add($"-{t.Id}");
        a.onDisconnectNextTile += t => heard.Add($"-next {t.Id}");

        a.ConnectNext(b);
        // The tile b stands among a's next tiles, so removing it as a previous one fails and
        // announces nothing. Only the following call takes it out.
        Assert.False(a.DisconnectPrevious(b));
        Assert.True(a.DisconnectNext(b));
        // A plain Connect counts as a link to the next tile, so it raises the same two events in
        // the same order as ConnectNext.
        a.Connect(b);
        Assert.True(a.Disconnect(b));

        Assert.Equal(["+b", "+next b", "-b", "-next b", "+b", "+next b", "-b", "-next b"], heard);
        Assert.Empty(a.NextTiles);
        Assert.Empty(a.Tiles);
    }

    [Fact]
    public void Walks_count_paths_and_the_distance_search_takes_the_first_path_found()
    {
        var (a, b, c, d) = (new Step("a"), new Step("b"), new Step("c"), new Step("d"));
        a.ConnectNext(b);
        a.ConnectNext(c);
        b.ConnectNext(d);
        c.ConnectNext(d);
        // The only backward link, which is why the last assertion finds c before d but not b,
        // although b also leads to d.
        d.ConnectPrevious(c);

        // Two paths lead from a to d, by b and by c, so d is listed once for each path. The
        // distance search below yields a single 2 all the same.
        Assert.Equal(["a", "b", "d", "c", "d"], Ids(a.GetNextTilesUntil(2)));
        Assert.Equal(["d", "d"], Ids(a.GetNextTilesAt(2)));
        Assert.Equal([2], a.GetDistancesToNext(d));
        Assert.Equal([0], a.GetDistancesToNext(a));
        Assert.Empty(d.GetDistancesToNext(a));
        Assert.Equal(["c"], Ids(d.GetPreviousTilesUntil(1).Skip(1)));
    }

    [Fact]
    public void A_ring_of_tiles_ends_every_walk_and_a_negative_distance_walks_nowhere()
    {
        var ring = Enumerable.Range(0, 4).Select(i => new Step($"{i}")).ToArray();
        for (var i = 0; i < ring.Length; i++)
        {
            ring[i].ConnectNext(ring[(i + 1) % ring.Length]);
        }

        // Five steps round a ring of four end at 5 % 4 = 1. Walking up to six steps lists seven
        // tiles, as the start counts and repeats are kept.
        Assert.Equal(["1"], Ids(ring[0].GetNextTilesAt(5)));
        Assert.Equal(7, ring[0].GetNextTilesUntil(6).Count);
        Assert.Empty(ring[0].GetDistancesToNext(new Step("elsewhere")));
        Assert.Equal([3], ring[1].GetDistancesToNext(ring[0]));
        Assert.Empty(ring[0].GetNextTilesUntil(-1));
        Assert.Empty(ring[0].GetNextTilesAt(-3));
        Assert.Empty(ring[0].GetPreviousTilesAt(-1));
    }

    [Fact]
    public void A_copy_keeps_the_directions_of_a_shared_track()
    {
        Step a = new("a"), b = new("b");
        a.ConnectNext(b);
        b.ConnectPrevious(a);

        // Both clones use one map, so the copy of b reached through a is the one returned for b
        // itself.
        var references = DeepCopy.NewReferences();
        var copyA = (Step)a.Clone(references);
        var copyB = (Step)b.Clone(references);

        Assert.Same(copyB, copyA.NextTiles.Single());
        Assert.Same(copyA, copyB.PreviousTiles.Single());
        Assert.Same(copyB, copyA.Tiles.Single());
    }

    [Fact]
    public void An_ordered_complex_tile_walks_its_directions_and_keeps_its_sides()
    {
        Lane a = new("a"), b = new("b");
        var side = new Border("s");
        a.ConnectNext(b);
        a.Connect(side);

        Assert.Equal([1], a.GetDistancesToNext(b));
        Assert.Empty(b.GetDistancesToNext(a));
        Assert.Equal([b], a.GetNextTilesAt(1));
        // A negative distance gives an empty list here too, as it does for plain ordered tiles.
        Assert.Empty(a.GetNextTilesAt(-1));
        Assert.True(a.Disconnect(b));
        // Removing the neighbour leaves the tile's own side connected.
        Assert.True(a.IsConected(side));
    }

    private static List<string?> Ids(IEnumerable<OrderedTile<Step>> tiles) => [.. tiles.Select(t => t.Id)];

    private sealed class Lane(string? id) : OrderedComplexTile<Lane, Border, Knot>(id)
    {
        protected override object CreateInstance() => new Lane(null);
    }

    private sealed class Border(string? id) : Edge<Lane, Border, Knot>(id)
    {
        protected override object CreateInstance() => new Border(null);
    }

    private sealed class Knot(string? id) : Vertex<Lane, Border, Knot>(id)
    {
        protected override object CreateInstance() => new Knot(null);
    }

    private sealed class Step : OrderedTile<Step>
    {
        public Step(string? id)
            : base(id)
        {
        }

        /// <summary>
        /// Gives CreateInstance a step without an id, to be filled in by the copy.
        /// </summary>
        private Step()
        {
        }

        protected override object CreateInstance() => new Step();
    }
}
