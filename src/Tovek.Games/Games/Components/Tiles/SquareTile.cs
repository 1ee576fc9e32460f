/*
 * Keeps each neighbour twice: in a slot for its side and in the base class's list of links.
 * Connecting and disconnecting go through Replace, which checks what the side holds and then uses
 * the indexer's setter, the one place that updates both stores and raises the events. Distance and
 * run queries follow a single side lazily through Walk, so each must bound a ring itself.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Runtime.CompilerServices;

namespace Tovek.Games.Data.Games.GameComponents;

/// <summary>A tile with at most one neighbour on each of its four edges and four corners.</summary>
/// <typeparam name="T">The derived tile class itself.</typeparam>
public class SquareTile<T> : Tile<T>, ISquareTile<T>
    where T : SquareTile<T>
{
    private const int SideCount = 8;

    private InlineArray8<T?> connections;

    protected SquareTile()
    {
    }

    public SquareTile(string? id)
        : base(id)
    {
    }

    public SquareTile(string? id, Player? player)
        : base(id, player)
    {
    }

    public event Action<T, SquareTilePos>? onConnectSquareTile;
    public event Action<T, SquareTilePos>? onDisconnectSquareTile;

    public T? this[SquareTilePos pos]
    {
        get => (uint)pos < SideCount ? connections[(int)pos] : null;
        protected set
        {
            // The old neighbour leaves the base list before the new one enters, so the list holds
            // one entry per occupied side. Its disconnect events fire while the slot still shows
            // it; connect events fire once the slot holds the new tile.
            if (this[pos] is { } previous)
            {
                base.Disconnect(previous);
                onDisconnectSquareTile?.Invoke(previous, pos);
            }

            connections[(int)pos] = value;
            if (value is not null)
            {
                base.Connect(value);
                onConnectSquareTile?.Invoke(value, pos);
            }
        }
    }

    /// <summary>Links the tile on the first free side.</summary>
    public override bool Connect(T tile) => ReplaceFirst(null, tile);

    /// <summary>Clears the first side that holds the tile.</summary>
    public override bool Disconnect(T tile) => ReplaceFirst(tile, null);

    public virtual bool Connect(SquareTilePos pos, T? square) => Replace(pos, null, square);

    public virtual bool Disconnect(SquareTilePos pos) => this[pos] is { } neighbour && Replace(pos, neighbour, null);

    /// <summary>The number of steps along one side to the tile, or 0 when it does not lie that way.</summary>
    public virtual int GetDistanceTo(SquareTilePos pos, T tile)
    {
        // This tile is not in the set, so in a ring A, B, C the distance from A to A is 3.
        // IndexOf's -1 becomes 0.
        HashSet<T> met = [];
        return Walk(pos).TakeWhile(met.Add).ToList().IndexOf(tile) + 1;
    }

    public virtual List<T> GetNextTiles(SquareTilePos pos)
    {
        // Starting with this tile ends the ring A, B, C after B and C.
        HashSet<SquareTile<T>> met = [this];
        return [.. Walk(pos).TakeWhile(met.Add)];
    }

    /// <summary>
    /// Only the count bounds this walk, so tiles repeat in a ring: five steps from A give B, C, A,
    /// B, C.
    /// </summary>
    public virtual List<T> GetNextTiles(SquareTilePos pos, int maxDistance) => [.. Walk(pos).Take(maxDistance)];

    /// <summary>
    /// An empty sequence gives this tile; a missing neighbour makes the rest of the walk null.
    /// </summary>
    public T? GetTileAt(IEnumerable<SquareTilePos> positions) => positions.Aggregate((T?)this, (tile, pos) => tile?[pos]);

    protected override object CreateInstance() => new SquareTile<T>();

    protected override void CloneValuesTo(object obj, Dictionary<object, object> references)
    {
        base.CloneValuesTo(obj, references);
        if (obj is SquareTile<T> copy)
        {
            for (var side = 0; side < SideCount; side++)
            {
                copy.connections[side] = references.CopyOf(connections[side]);
            }
        }
    }

    private bool ReplaceFirst(T? expected, T? replacement) =>
        SquareTilPosExtensions.All.Any(pos => Replace(pos, expected, replacement));

    private bool Replace(SquareTilePos pos, T? expected, T? replacement)
    {
        if (this[pos] != expected)
        {
            return false;
        }

        this[pos] = replacement;
        return true;
    }

    // Endless where the neighbours close into a ring.
    private IEnumerable<T> Walk(SquareTilePos pos)
    {
        for (var tile = this[pos]; tile is not null; tile = tile[pos])
        {
            yield return tile;
        }
    }
}
