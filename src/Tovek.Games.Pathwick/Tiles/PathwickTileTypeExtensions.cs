using System;
using System.Collections.Generic;
using System.Collections.Immutable;
using System.Linq;

namespace Tovek.Games.Data.Games;

/// <summary>The paths printed on each type of tile.</summary>
public static class PathwickTileTypeExtensions
{
    // The numbers are those of PathwickPointPos.
    private static readonly (int From, int To)[][] JoinedPoints =
    [
        [(0, 7), (1, 2), (3, 4), (5, 6)], // T01
        [(0, 7), (1, 4), (2, 3), (5, 6)], // T02
        [(0, 7), (1, 6), (2, 3), (4, 5)], // T03
        [(0, 1), (2, 3), (4, 5), (6, 7)], // T04
        [(0, 7), (1, 3), (2, 4), (5, 6)], // T05
        [(0, 5), (1, 3), (2, 6), (4, 7)], // T06
        [(0, 7), (1, 6), (2, 5), (3, 4)], // T07
        [(0, 7), (1, 5), (2, 6), (3, 4)], // T08
        [(0, 7), (1, 3), (2, 6), (4, 5)], // T09
        [(0, 2), (1, 5), (3, 4), (6, 7)], // T10
        [(0, 2), (1, 3), (4, 5), (6, 7)], // T11
        [(0, 4), (1, 3), (2, 6), (5, 7)], // T12
        [(0, 2), (1, 4), (3, 5), (6, 7)], // T13
        [(0, 7), (1, 4), (2, 6), (3, 5)], // T14
        [(0, 7), (1, 6), (2, 4), (3, 5)], // T15
        [(0, 7), (1, 5), (2, 4), (3, 6)], // T16
        [(0, 7), (1, 4), (2, 5), (3, 6)], // T17
        [(0, 5), (1, 7), (2, 4), (3, 6)], // T18
        [(0, 1), (2, 7), (3, 6), (4, 5)], // T19
        [(0, 2), (1, 7), (3, 6), (4, 5)], // T20
        [(0, 2), (1, 6), (3, 7), (4, 5)], // T21
        [(0, 1), (2, 6), (3, 7), (4, 5)], // T22
        [(0, 3), (1, 7), (2, 4), (5, 6)], // T23
        [(0, 6), (1, 7), (2, 4), (3, 5)], // T24
        [(0, 3), (1, 4), (2, 5), (6, 7)], // T25
        [(0, 3), (1, 7), (2, 6), (4, 5)], // T26
        [(0, 3), (1, 7), (2, 5), (4, 6)], // T27
        [(0, 3), (1, 5), (2, 7), (4, 6)], // T28
        [(0, 2), (1, 5), (3, 7), (4, 6)], // T29
        [(0, 5), (1, 4), (2, 7), (3, 6)], // T30
        [(0, 2), (1, 7), (3, 5), (4, 6)], // T31
        [(0, 3), (1, 6), (2, 5), (4, 7)], // T32
        [(0, 3), (1, 5), (2, 6), (4, 7)], // T33
        [(0, 4), (1, 5), (2, 6), (3, 7)], // T34
        [(0, 4), (1, 5), (2, 7), (3, 6)], // T35
    ];

    /// <summary>Every real type, from <see cref="PathwickTileType.T01"/> to <see cref="PathwickTileType.T35"/>.</summary>
    public static ImmutableArray<PathwickTileType> All { get; } = [.. Enum.GetValues<PathwickTileType>()[1..]];

    /// <summary>The type's four path pieces in the tile's own frame, each listed once.</summary>
    public static IEnumerable<(PathwickPointPos From, PathwickPointPos To)> Paths(this PathwickTileType type) =>
        JoinedPoints.Row((int)type - 1).Select(pair => ((PathwickPointPos)pair.From, (PathwickPointPos)pair.To));

    /// <summary>A new map from each point to its partner.</summary>
    public static Dictionary<PathwickPointPos, PathwickPointPos> Connections(this PathwickTileType type)
    {
        var connections = new Dictionary<PathwickPointPos, PathwickPointPos>(PathwickPointPosExtensions.All.Length);
        foreach (var (from, to) in type.Paths())
        {
            connections[from] = to;
            connections[to] = from;
        }

        return connections;
    }

    public static PathwickTile Create(this PathwickTileType type, string id) => new(id, type.Connections());

    /// <summary>The type whose paths the tile carries, however it is turned; unknown for a border tile.</summary>
    public static PathwickTileType GetTileType(this PathwickTile tile) =>
        All.FirstOrDefault(type => type.Paths().All(path =>
            tile.HasRelativeConnection(path.From) && tile.GetRelativeConnection(path.From) == path.To));
}
