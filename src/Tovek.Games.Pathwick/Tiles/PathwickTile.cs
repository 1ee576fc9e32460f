using System;
using System.Collections.Generic;
using System.Linq;
using System.Runtime.CompilerServices;
using Tovek.Games.Data.Games.GameComponents;

namespace Tovek.Games.Data.Games;

/// <summary>A square tile whose edge points are joined in pairs by pieces of path.</summary>
/// <remarks>"Relative" positions are in the tile's own frame and "absolute" ones in the board's.</remarks>
public sealed class PathwickTile : SquareTile<PathwickTile>
{
    private const int PointCount = 8;
    private const int StraightLength = 100;

    // By the difference of the two positions.
    private static readonly int[] PieceLengths = [0, 50, 85, 105, 110, 105, 85, 50];

    // Never changed after construction, so copies of the tile share it.
    private readonly Dictionary<PathwickPointPos, PathwickPointPos> connections;
    private InlineArray8<PathwickPoint?> points;

    public PathwickTile(string id, IReadOnlyDictionary<PathwickPointPos, PathwickPointPos> connections)
        : this(id, PathwickPointPosExtensions.All, connections)
    {
    }

    /// <exception cref="ArgumentException">The connections do not pair up the given points.</exception>
    public PathwickTile(
        string id, IEnumerable<PathwickPointPos> positions, IReadOnlyDictionary<PathwickPointPos, PathwickPointPos> connections)
        : base(id)
    {
        foreach (var pos in positions)
        {
            Add(points[(int)pos] = new PathwickPoint(pos));
        }

        this.connections = new(connections.Count);
        foreach (var (pos, partner) in connections)
        {
            AddConnection(pos, partner, isMirrored: connections.ContainsKey(partner));
        }
    }

    private PathwickTile(Dictionary<PathwickPointPos, PathwickPointPos> sharedConnections)
    {
        connections = sharedConnections;
    }

    public event Action? OnSetRotation;

    public PathwickRotation Rotation
    {
        get;
        set
        {
            field = value;
            OnSetRotation?.Invoke();
        }
    }

    public PathwickSector? Sector => Container as PathwickSector;

    /// <summary>A copy of the map from each point to its partner, in the tile's own frame.</summary>
    public Dictionary<PathwickPointPos, PathwickPointPos> Connections => new(connections);

    /// <summary>Makes a tile without paths, at which every path ends.</summary>
    public static PathwickTile NoConnectionTile(string id, IEnumerable<PathwickPointPos> positions) =>
        new(id, positions, new Dictionary<PathwickPointPos, PathwickPointPos>());

    public static PathwickTile NoConnectionTile(string id) => NoConnectionTile(id, PathwickPointPosExtensions.All);

    /// <summary>The length of the piece of path between two points of one tile.</summary>
    public static int GetDistance(PathwickPointPos pos1, PathwickPointPos pos2)
    {
        var difference = Math.Abs(pos1 - pos2);
        return difference is 3 or 5 && pos2 == pos1.Confronted() ? StraightLength : PieceLengths.Row(difference);
    }

    public bool HasRelativePoint(PathwickPointPos pos) => GetRelativePoint(pos) is not null;

    public bool HasAbsolutePoint(PathwickPointPos pos) => HasRelativePoint(ToRelative(pos));

    public PathwickPoint? GetRelativePoint(PathwickPointPos pos) => (uint)pos < PointCount ? points[(int)pos] : null;

    public PathwickPoint? GetAbsolutePoint(PathwickPointPos pos) => GetRelativePoint(ToRelative(pos));

    public bool HasRelativeConnection(PathwickPointPos pos) => connections.ContainsKey(pos);

    public bool HasAbsoluteConnection(PathwickPointPos pos) => HasRelativeConnection(ToRelative(pos));

    /// <exception cref="KeyNotFoundException">No path starts at the position.</exception>
    public PathwickPointPos GetRelativeConnection(PathwickPointPos pos) => connections[pos];

    public PathwickPointPos GetAbsoluteConnection(PathwickPointPos pos) => ToAbsolute(GetRelativeConnection(ToRelative(pos)));

    public PathwickPoint GetRelativeConnectionPoint(PathwickPointPos pos, out int distance)
    {
        var partner = GetRelativeConnection(pos);
        distance = GetDistance(pos, partner);
        return GetRelativePoint(partner) ?? throw new KeyNotFoundException($"Tile {Id} has no point {partner}");
    }

    public PathwickPoint GetAbsoluteConnectionPoint(PathwickPointPos pos, out int distance) =>
        GetRelativeConnectionPoint(ToRelative(pos), out distance);

    public bool HasRelativeAdyacentSector(PathwickPointPos pos) => HasAbsoluteAdyacentSector(ToAbsolute(pos));

    public bool HasAbsoluteAdyacentSector(PathwickPointPos pos) => GetAbsoluteAdyacentSector(pos) is not null;

    public PathwickSector? GetRelativeAdyacentSector(PathwickPointPos pos) => GetAbsoluteAdyacentSector(ToAbsolute(pos));

    public PathwickSector? GetAbsoluteAdyacentSector(PathwickPointPos pos) => Sector?[pos.SquarePos()];

    public bool HasRelativeAdyacentTile(PathwickPointPos pos) => HasAbsoluteAdyacentTile(ToAbsolute(pos));

    public bool HasAbsoluteAdyacentTile(PathwickPointPos pos) => GetAbsoluteAdyacentTile(pos) is not null;

    public PathwickTile? GetRelativeAdyacentTile(PathwickPointPos pos) => GetAbsoluteAdyacentTile(ToAbsolute(pos));

    public PathwickTile? GetAbsoluteAdyacentTile(PathwickPointPos pos) => this[pos.SquarePos()];

    /// <summary>The point of the neighbouring tile that touches this tile's point.</summary>
    public PathwickPoint? GetRelativeAdyacentTilePoint(PathwickPointPos pos) => GetAbsoluteAdyacentTilePoint(ToAbsolute(pos));

    public PathwickPoint? GetAbsoluteAdyacentTilePoint(PathwickPointPos pos) =>
        GetAbsoluteAdyacentTile(pos)?.GetAbsolutePoint(pos.Confronted());

    /// <summary>Follows the path that leads away from this tile at a point.</summary>
    /// <param name="path">The point at which the path leaves each tile that it crosses, in order.</param>
    /// <returns>True when the path runs into a tile without paths, the border; false when it ends at an empty cell.</returns>
    public bool RelativePathEnds(PathwickPointPos pos, out List<PathwickPoint> path, out int distance)
    {
        path = [];
        distance = 0;
        var tile = this;
        while (tile.GetRelativeAdyacentTile(pos) is { } next)
        {
            if (tile.GetRelativeAdyacentTilePoint(pos) is not { } entry || !next.HasRelativeConnection(entry.Position))
            {
                return true;
            }

            var exit = next.GetRelativeConnectionPoint(entry.Position, out var length);
            path.Add(exit);
            distance += length;
            (tile, pos) = (next, exit.Position);
        }

        return false;
    }

    /// <summary>Follows the same path, for a caller that only needs where it stops.</summary>
    public bool RelativePathEnds(PathwickPointPos pos, out PathwickPoint? lastPoint, out int distance)
    {
        var ends = RelativePathEnds(pos, out List<PathwickPoint> path, out distance);
        lastPoint = path.LastOrDefault();
        return ends;
    }

    protected override object CreateInstance() => new PathwickTile(connections);

    protected override void CloneValuesTo(object obj, Dictionary<object, object> references)
    {
        base.CloneValuesTo(obj, references);
        if (obj is PathwickTile copy)
        {
            copy.Rotation = Rotation;
            for (var pos = 0; pos < PointCount; pos++)
            {
                copy.points[pos] = references.CopyOf(points[pos]);
            }
        }
    }

    private PathwickPointPos ToRelative(PathwickPointPos pos) => pos.Rotate(Rotation.Inverse());

    private PathwickPointPos ToAbsolute(PathwickPointPos pos) => pos.Rotate(Rotation);

    private void AddConnection(PathwickPointPos pos, PathwickPointPos partner, bool isMirrored)
    {
        if (!HasRelativePoint(pos))
        {
            throw new ArgumentException("Invalid connection position");
        }

        if (!isMirrored)
        {
            throw new ArgumentException("Each connection has to be mirrored");
        }

        if (connections.ContainsValue(partner) || connections.GetValueOrDefault(partner, pos) != pos)
        {
            throw new ArgumentException("Each connection can only be connected once");
        }

        connections[pos] = partner;
    }
}
