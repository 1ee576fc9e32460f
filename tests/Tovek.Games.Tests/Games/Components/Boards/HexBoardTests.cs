/*
 * Checks hexagonal tiles, their shared sides and corners, and the position algebra that relates
 * one tile's places to its neighbour's. Most board tests start from Build, which links tiles while
 * creating them so that neighbours hold the same Side and Corner objects; others link a few tiles
 * by hand to reach one particular case. Hex, Side and Corner are bare subclasses that supply what
 * the abstract components need. Event handlers append to lists, so the tests can check the order
 * of announcements as well as the final links.
 */
using System.Collections.Generic;
using System.Linq;
using Tovek.Games.Data.Games.GameComponents;
using static Tovek.Games.Data.Games.GameComponents.HexPositions;

namespace Tovek.Games.Tests.Games.Components.Boards;

public sealed class HexBoardTests
{
    /// <summary>
    /// Each position with its step in the two axial coordinates q and r. Opposite positions have
    /// negated steps, such as UpRight (1, -1) and LeftDown (-1, 1), and Build relies on this to
    /// find placed neighbours.
    /// </summary>
    private static readonly (HexTilePos Pos, int Dq, int Dr)[] Directions =
    [
        (HexTilePos.UpRight, 1, -1), (HexTilePos.Right, 1, 0), (HexTilePos.RightDown, 0, 1),
        (HexTilePos.LeftDown, -1, 1), (HexTilePos.Left, -1, 0), (HexTilePos.UpLeft, 0, -1),
    ];

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_hexagonal_board_has_its_known_numbers_of_sides_and_corners(int radius)
    {
        var tiles = Build(radius);
        var edges = tiles.SelectMany(t => t.Edges).Distinct().ToList();
        var vertices = tiles.SelectMany(t => t.Vertices).Distinct().ToList();
        // Tile sides on the rim, which belong to one tile only. Radius 1 gives 6 * 3 = 18: the 7
        // tiles have 42 sides in all, and the 24 that are not on the rim pair up into 12 shared
        // ones, making 12 + 18 = 30 different sides.
        var boundary = 6 * ((2 * radius) + 1);

        Assert.Equal((3 * radius * radius) + (3 * radius) + 1, tiles.Count);
        Assert.Equal((9 * radius * radius) + (15 * radius) + 6, edges.Count);
        Assert.Equal(6 * (radius + 1) * (radius + 1), vertices.Count);
        Assert.All(tiles, t => Assert.Equal((6, 6), (t.CountEdges, t.CountVertices)));
        // Each tile side off the rim faces one neighbour, so this sum counts every neighbouring
        // pair twice: 42 - 18 = 24 for radius 1.
        Assert.Equal((6 * tiles.Count) - boundary, tiles.Sum(t => t.CountTiles));
        Assert.Equal(6 * tiles.Count, edges.Sum(e => e.CountTiles));
        Assert.Equal(6 * tiles.Count, vertices.Sum(v => v.CountTiles));
        Assert.All(edges, e => Assert.Equal(2, e.CountVertices));
        Assert.Equal(2 * edges.Count, vertices.Sum(v => v.CountEdges));
        // At a corner where n sides meet, each of them touches n - 1 others, so the corner adds n
        // * (n - 1) to the sum over the sides. A corner with three sides adds 6.
        Assert.Equal(vertices.Sum(v => v.CountEdges * (v.CountEdges - 1)), edges.Sum(e => e.CountEdges));
        Assert.All(vertices, v => Assert.Equal(v.CountEdges, v.CountVertices));
        Assert.All(edges, e => Assert.Equal(e.CountEdges, e.Edges.Distinct().Count()));
    }

    [Fact]
    public void Neighbours_hold_the_same_side_and_corners_at_facing_positions()
    {
        var tiles = Build(1);
        foreach (var tile in tiles)
        {
            foreach (var (pos, _, _) in Directions)
            {
                // Rim tiles have no neighbour in some directions, and those have nothing to
                // compare.
                if (tile[pos] is not { } n)
                {
                    continue;
                }

                Assert.Same(tile, n[Opposite(pos)]);
                Assert.Same(tile[MutualEdge(pos)], n[Adjoining(MutualEdge(pos))]);
                Assert.All(MutualVertices(pos), v => Assert.Same(tile[v], n[Adjoining(v, pos)]));
            }
        }
    }

    [Fact]
    public void Connections_that_would_break_the_board_are_refused_without_a_change()
    {
        Hex a = new("a"), b = new("b"), c = new("c");
        List<string> heard = [];
        b.onConnectTile += t => heard.Add(t.Id!);

        Assert.True(a.Connect(HexTilePos.UpRight, b));
        // The place is taken, and the next two calls fail because a and b are already neighbours
        // at another position; a tile cannot stand at two places around the same tile.
        Assert.False(a.Connect(HexTilePos.UpRight, c));
        Assert.False(a.Connect(HexTilePos.Right, b));
        Assert.False(b.Connect(HexTilePos.Left, a));
        // This puts c at b's left, so b's own event reports it although c made the call. The
        // following tile d is refused because that place is now filled, and it leaves no entry in
        // the list.
        Assert.True(c.Connect(HexTilePos.Right, b));
        Assert.False(new Hex("d").Connect(HexTilePos.Right, b));
        Assert.Equal(["a", "c"], heard);

        var side = new Side("s");
        Assert.True(a.Connect(HexEdgePos.Right, side, true, true, true));
        // The same side cannot serve two positions of one tile.
        Assert.False(a.Connect(HexEdgePos.Left, side, true, true, true));
        var other = new Hex("other");
        other.Connect(HexEdgePos.Left, new Side("theirs"), false, false, false);
        // Linking would make a's right side and the other tile's left side one and the same, but
        // each already holds a different one. The whole link is refused, so a's right neighbour
        // stays null.
        Assert.False(a.Connect(HexTilePos.Right, other, true, false));
        Assert.Null(a[HexTilePos.Right]);

        Assert.True(a.Disconnect(HexTilePos.UpRight));
        Assert.False(a.Disconnect(HexTilePos.UpRight));
        // One call on a cleared both directions, so b no longer holds a at the facing position.
        Assert.Null(b[HexTilePos.LeftDown]);
    }

    [Fact]
    public void A_corner_lists_each_side_once_and_refuses_a_fourth_tile()
    {
        var tiles = Build(1);
        // The centre comes first in the list from Build, and in a board of radius 1 it has all its
        // neighbours, so its corners are full.
        var corner = tiles[0][HexVertexPos.Up]!;
        Assert.All(corner.Edges, e => Assert.Equal(1, corner.Edges.Count(x => ReferenceEquals(x, e))));
        Assert.All(corner.Edges, e => Assert.Equal(1, e.Vertices.Count(x => ReferenceEquals(x, corner))));

        // Three tiles is the most a corner can hold and two the most a side can. A refusal must
        // leave both ends untouched, which the counts and the stranger's empty places show.
        var full = tiles.SelectMany(t => t.Vertices).First(v => v.CountTiles == 3);
        var shared = tiles.SelectMany(t => t.Edges).First(e => e.CountTiles == 2);
        var stranger = new Hex("stranger");
        Assert.False(stranger.Connect(HexVertexPos.Up, full, false, false, false));
        Assert.False(stranger.Connect(HexEdgePos.Left, shared, false, false, false));
        Assert.Equal((3, 2), (full.CountTiles, shared.CountTiles));
        Assert.Null(stranger[HexVertexPos.Up]);
        Assert.Empty(stranger.Vertices);
    }

    [Fact]
    public void A_new_corner_between_two_neighbours_is_listed_twice_by_the_side_between_them()
    {
        // a in the middle, b at its upper right and g at its upper left, so that b stands at g's right.
        Hex a = new("a"), b = new("b"), g = new("g");
        Assert.True(a.Connect(HexTilePos.UpRight, b) && a.Connect(HexTilePos.UpLeft, g) && g.Connect(HexTilePos.Right, b));
        Side left = new("left"), right = new("right"), between = new("between");
        Assert.True(a.Connect(HexEdgePos.UpLeft, left, true, true, true));
        Assert.True(a.Connect(HexEdgePos.UpRight, right, true, true, true));
        // The side between b and g does not belong to a, so it has to be placed through g.
        Assert.True(g.Connect(HexEdgePos.Right, between, true, true, true));
        var corner = new Corner("corner");

        Assert.True(a.Connect(HexVertexPos.Up, corner, true, true, true));

        Assert.Equal((3, 3), (corner.CountTiles, corner.CountEdges));
        Assert.Same(corner, b[HexVertexPos.LeftDown]);
        Assert.Same(corner, g[HexVertexPos.RightDown]);
        // The corner itself counts three sides, yet the side between b and g lists the corner
        // twice while the two sides of a list it once. Code that walks a side's corners has to
        // allow for the duplicate.
        Assert.Equal([1, 1, 2], new[] { left, right, between }.Select(side => side.Vertices.Count(v => ReferenceEquals(v, corner))));
    }

    [Fact]
    public void Disconnecting_with_the_flags_empties_the_neighbours_shared_side_and_corners()
    {
        var tiles = Build(1);
        var centre = tiles[0];
        var n = centre[HexTilePos.Right]!;
        var side = centre[HexEdgePos.Right]!;

        // The flags take the shared side and both shared corners away from the neighbour only. The
        // tile that made the call keeps them, as the last assertion shows for the side.
        Assert.True(centre.Disconnect(HexTilePos.Right, true, true));

        Assert.Null(n[HexEdgePos.Left]);
        Assert.Null(n[HexVertexPos.UpLeft]);
        Assert.Null(n[HexVertexPos.LeftDown]);
        Assert.False(side.IsConnected(n));
        Assert.Same(side, centre[HexEdgePos.Right]);
    }

    [Fact]
    public void Replacing_a_side_announces_the_old_one_while_it_is_still_held_then_the_new_one()
    {
        var tile = new Hex("t");
        Side old = new("old"), fresh = new("new");
        List<string> heard = [];
        tile.onDisconnectEdge += e => heard.Add($"-{e.Id}");
        // Reading the tile inside the handler shows that the old side is still in place while its
        // removal is announced.
        tile.onDisconnectHexEdge += (e, pos) => heard.Add($"-{e.Id} {pos} holding {tile[pos]!.Id}");
        tile.onConnectEdge += e => heard.Add($"+{e.Id}");
        tile.onConnectHexEdge += (e, pos) => heard.Add($"+{e.Id} {pos}");

        tile.Place(HexEdgePos.Left, old);
        // Drops the announcements of the first placing, so that only the replacement is compared.
        heard.Clear();
        tile.Place(HexEdgePos.Left, fresh);

        Assert.Equal(["-old", "-old Left holding old", "+new", "+new Left"], heard);
        Assert.Equal([fresh], tile.Edges);
        // Without a position the first free one is taken, here UpRight, as only Left is filled.
        Assert.True(tile.Connect(new Side("first free")));
        Assert.NotNull(tile[HexEdgePos.UpRight]);
    }

    [Fact]
    public void A_copy_of_a_board_through_one_map_shares_its_copied_sides_and_raises_nothing()
    {
        var tiles = Build(1);
        var heard = 0;
        tiles.ForEach(t => t.onConnectEdge += _ => heard++);
        var references = DeepCopy.NewReferences();

        // One map serves all the clones, so a tile first reached as somebody's neighbour is the
        // same object when its own turn comes. With a map for each tile, the copies would not
        // share their sides.
        var copies = tiles.ConvertAll(t => (Hex)t.Clone(references));

        var centre = copies[0];
        var right = centre[HexTilePos.Right]!;
        Assert.Contains(right, copies);
        Assert.Same(centre[HexEdgePos.Right], right[HexEdgePos.Left]);
        Assert.NotSame(tiles[0][HexEdgePos.Right], centre[HexEdgePos.Right]);
        Assert.Contains(centre, centre[HexEdgePos.Right]!.Tiles);
        Assert.Equal(0, heard);
    }

    /// <summary>
    /// The upper corner seen from the upper right neighbour is that neighbour's lower left one. The
    /// third row asks about the left neighbour, which does not touch the upper corner, and expects
    /// the same answer as for the upper left one.
    /// </summary>
    [Theory]
    [InlineData(HexVertexPos.Up, HexTilePos.UpRight, HexVertexPos.LeftDown)]
    [InlineData(HexVertexPos.Up, HexTilePos.UpLeft, HexVertexPos.RightDown)]
    [InlineData(HexVertexPos.Up, HexTilePos.Left, HexVertexPos.RightDown)]
    [InlineData(HexVertexPos.Down, HexTilePos.RightDown, HexVertexPos.UpLeft)]
    public void Corners_are_found_again_on_a_neighbour(HexVertexPos pos, HexTilePos hexPos, HexVertexPos expected) =>
        Assert.Equal(expected, Adjoining(pos, hexPos));

    /// <summary>
    /// Undefined enum numbers must not throw: Opposite returns its input, MutualHex falls back to
    /// Right and MutualHexes gives an empty result.
    /// </summary>
    [Fact]
    public void The_algebra_answers_numbers_outside_the_six_positions_harmlessly()
    {
        Assert.Equal((HexTilePos)9, Opposite((HexTilePos)9));
        Assert.Equal(HexTilePos.Right, MutualHex((HexEdgePos)9));
        Assert.Empty(MutualHexes((HexVertexPos)9));
        Assert.Equal([HexVertexPos.RightDown, HexVertexPos.UpRight], MutualVertices(HexTilePos.Right));
        Assert.Equal([HexVertexPos.RightDown, HexVertexPos.Up], Adjacents(HexVertexPos.UpRight));
        Assert.All(Directions, d => Assert.Equal(d.Pos, Opposite(Opposite(d.Pos))));
    }

    /// <summary>
    /// Builds a full hexagon of tiles, with the centre first. Each new tile is linked to the
    /// neighbours already placed before it gets anything of its own, so it takes over their sides
    /// and corners, and only the places still empty receive new ones. Changing that order would
    /// give neighbours separate sides and break the counts.
    /// </summary>
    private static List<Hex> Build(int radius)
    {
        var placed = new Dictionary<(int, int), Hex>();
        for (var q = -radius; q <= radius; q++)
        {
            for (var r = -radius; r <= radius; r++)
            {
                // Cuts the square range of coordinates down to a hexagon. For radius 1, (-1, -1)
                // and (1, 1) are dropped from nine, leaving seven tiles.
                if (System.Math.Abs(q + r) > radius)
                {
                    continue;
                }

                var tile = new Hex($"{q},{r}");
                foreach (var (pos, dq, dr) in Directions)
                {
                    if (placed.TryGetValue((q + dq, r + dr), out var neighbour))
                    {
                        // The placed neighbour makes the call, so the position is turned round: a
                        // neighbour found at the new tile's left receives it at its right.
                        Assert.True(neighbour.Connect(Opposite(pos), tile, true, true));
                    }
                }

                foreach (var pos in Enumerable.Range(0, 6))
                {
                    if (tile[(HexEdgePos)pos] is null)
                    {
                        Assert.True(tile.Connect((HexEdgePos)pos, new Side($"{q},{r}:{pos}"), true, true, true));
                    }
                }

                // Corners follow the sides, so that a new corner finds this tile's sides already
                // in place to be joined with.
                foreach (var pos in Enumerable.Range(0, 6))
                {
                    if (tile[(HexVertexPos)pos] is null)
                    {
                        Assert.True(tile.Connect((HexVertexPos)pos, new Corner($"{q},{r}:{pos}"), true, true, true));
                    }
                }

                // Registered last, so the lookup above finds only finished tiles.
                placed[(q, r)] = tile;
            }
        }

        // Tests take tiles[0] as the centre, which has the id "0,0".
        return [.. placed.Values.OrderBy(t => t.Id == "0,0" ? 0 : 1)];
    }

    private sealed class Hex(string? id) : HexComplexTile<Hex, Side, Corner>(id)
    {
        /// <summary>
        /// Assigns through the indexer, which replaces a side already there, where Connect refuses
        /// a filled place.
        /// </summary>
        public void Place(HexEdgePos pos, Side side) => this[pos] = side;

        protected override object CreateInstance() => new Hex(null);
    }

    private sealed class Side(string? id) : Edge<Hex, Side, Corner>(id)
    {
        protected override object CreateInstance() => new Side(null);
    }

    private sealed class Corner(string? id) : Vertex<Hex, Side, Corner>(id)
    {
        protected override object CreateInstance() => new Corner(null);
    }
}
