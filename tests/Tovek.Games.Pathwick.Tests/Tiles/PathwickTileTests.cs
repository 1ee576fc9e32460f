/*
 * Tests the geometry of tiles: which tile types exist, which connection tables are accepted and
 * how a path runs across joined tiles. The tests build tiles directly, without a match, and join
 * them with Connect where a path is needed.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Games.GameComponents;
using static Tovek.Games.Data.Games.PathwickPointPos;

namespace Tovek.Games.Pathwick.Tests.Tiles;

public sealed class PathwickTileTests
{
    [Fact]
    public void The_tile_types_are_every_pairing_of_eight_points_each_once_and_known_however_turned()
    {
        Dictionary<string, PathwickTileType> typeOfPairing = [];
        foreach (var type in PathwickTileTypeExtensions.All)
        {
            var tile = type.Create("T");
            foreach (var rotation in PathwickRotationExtensions.All)
            {
                tile.Rotation = rotation;
                var pairing = string.Join(' ', PathwickPointPosExtensions.All.Select(tile.GetAbsoluteConnection));
                // TryAdd keeps the first type that produced a pairing, so a second type with the
                // same pairing fails the next assertion. A symmetric tile may repeat its own
                // pairing in several rotations.
                typeOfPairing.TryAdd(pairing, type);
                Assert.Equal((type, type), (typeOfPairing[pairing], tile.GetTileType()));
            }
        }

        // The first point can pair with 7 others, the next free one with 5 and the next with 3,
        // and the last two are left to each other: 105 pairings.
        Assert.Equal(7 * 5 * 3, typeOfPairing.Count);
        Assert.Equal(PathwickTileType.Unknown, PathwickTile.NoConnectionTile("BT").GetTileType());
    }

    /// <summary>
    /// The numbers are read in twos, as from and to. Row one is mirrored but uses a point that the
    /// tile lacks, and row two has 0 to 7 without the way back. Row three leads to 7 twice, and row
    /// four runs in a circle, 0 to 7 to 1 to 0, so nothing is paired.
    /// </summary>
    [Theory]
    [InlineData("Invalid connection position", new[] { 3, 0, 0, 3 })]
    [InlineData("Each connection has to be mirrored", new[] { 0, 7 })]
    [InlineData("Each connection can only be connected once", new[] { 0, 7, 7, 0, 1, 7 })]
    [InlineData("Each connection can only be connected once", new[] { 0, 7, 7, 1, 1, 0 })]
    public void Connections_that_do_not_pair_up_the_points_are_refused(string message, int[] pairs)
    {
        var connections = pairs.Chunk(2).ToDictionary(pair => (PathwickPointPos)pair[0], pair => (PathwickPointPos)pair[1]);

        var error = Assert.Throws<ArgumentException>(
            () => new PathwickTile("T", [bottomLeft, leftBottom, bottomRight], connections));

        Assert.Equal(message, error.Message);
    }

    [Fact]
    public void A_path_lists_where_it_leaves_each_tile_and_ends_at_an_empty_cell_or_at_the_border()
    {
        var start = PathwickTile.NoConnectionTile("start", [topLeft]);
        var (straight, bend) = (PathwickTileType.T32.Create("straight"), PathwickTileType.T04.Create("bend"));
        bend.Rotation = PathwickRotation.ClockWise;
        // With no neighbour the path ends at once: no fall, no points, distance 0.
        Assert.Equal((false, "", 0), Follow());

        start.Connect(SquareTilePos.UP, straight);
        straight.Connect(SquareTilePos.UP, bend);
        // Points carry the tile's own names, not the turned ones. The bend's bottomRight lies on
        // its left side after the turn, which is why the border is joined on the left below.
        Assert.Equal((false, "straight topLeft, bend bottomRight", 150), Follow());

        bend.Connect(SquareTilePos.LEFT, PathwickTile.NoConnectionTile("border"));
        // The border changes only the verdict: it adds neither a point nor any distance to the
        // path.
        Assert.Equal((true, "straight topLeft, bend bottomRight", 150), Follow());

        (bool, string, int) Follow()
        {
            var falls = start.RelativePathEnds(topLeft, out List<PathwickPoint> path, out var distance);
            return (falls, string.Join(", ", path.Select(point => $"{point.Tile?.Id} {point.Position}")), distance);
        }
    }
}
