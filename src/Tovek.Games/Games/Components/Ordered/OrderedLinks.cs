using System;
using System.Collections.Generic;
using System.Linq;

namespace Tovek.Games.Data.Games.GameComponents;

/// <summary>What every tile with directed links does alike, whatever else it holds: linking one side and walking it.</summary>
/// <remarks>The walks recurse through the tile's own overridable operations, so that a derived tile still answers for itself.</remarks>
internal static class OrderedLinks
{
    /// <summary>Links a tile on one side, through the tile's undirected link, and tells of it.</summary>
    public static bool Link<T>(List<T> side, T tile, Func<T, bool> connect, Action<T>? linked)
    {
        side.Add(tile);
        connect(tile);
        linked?.Invoke(tile);
        return true;
    }

    /// <summary>Unlinks a tile from one side and tells of it; false when it was not linked there.</summary>
    public static bool Unlink<T>(List<T> side, T tile, Func<T, bool> disconnect, Action<T>? unlinked)
    {
        if (!side.Remove(tile) || !disconnect(tile))
        {
            return false;
        }

        unlinked?.Invoke(tile);
        return true;
    }

    /// <summary>The tile and every tile on every path of at most that many steps, once per path; none for a negative distance.</summary>
    public static List<TTile> Until<TTile>(TTile start, int distance, IEnumerable<TTile> side, Func<TTile, int, List<TTile>> further)
    {
        if (distance < 0)
        {
            return [];
        }

        List<TTile> found = [start];
        if (distance > 0)
        {
            foreach (var tile in side)
            {
                found.AddRange(further(tile, distance - 1));
            }
        }

        return found;
    }

    /// <summary>The tiles at exactly that many steps, once per path; none for a negative distance.</summary>
    public static List<TTile> At<TTile>(TTile start, int distance, IEnumerable<TTile> side, Func<TTile, int, List<TTile>> further)
    {
        if (distance < 0)
        {
            return [];
        }

        return distance == 0 ? [start] : [.. side.SelectMany(tile => further(tile, distance - 1))];
    }

    /// <summary>The steps of the first path found depth first from the tile to the one sought, which need not be the fewest.</summary>
    /// <returns>One distance, or none when the tile cannot be reached.</returns>
    public static List<int> DistancesTo<TTile>(TTile start, TTile sought, Func<TTile, IEnumerable<TTile>> side)
        where TTile : class => DistancesTo(start, sought, side, []);

    private static List<int> DistancesTo<TTile>(TTile from, TTile sought, Func<TTile, IEnumerable<TTile>> side, List<TTile> visited)
        where TTile : class
    {
        if (visited.Contains(from))
        {
            return [];
        }

        visited.Add(from);
        if (ReferenceEquals(from, sought))
        {
            return [0];
        }

        return [.. side(from).SelectMany(tile => DistancesTo(tile, sought, side, visited)).Select(steps => steps + 1)];
    }
}
