/*
 * Holds a list of outgoing links, changed by Connect and Disconnect, which raise their events
 * after the list has changed. GetTilesAt follows those links recursively, sharing one set of
 * visited tiles across all branches.
 */
using System;
using System.Collections.Generic;

namespace Tovek.Games.Data.Games.GameComponents;

/// <summary>A component linked to other tiles; a link is one-sided, so the link back is its builder's work.</summary>
/// <typeparam name="T">The derived tile class itself.</typeparam>
public class Tile<T> : GameComponent, ITile<T>
    where T : Tile<T>
{
    private List<T> tiles = [];

    protected Tile()
    {
    }

    public Tile(string? id)
        : base(id)
    {
    }

    public Tile(string? id, Player? player)
        : base(id, player)
    {
    }

    public event Action<T>? onConnectTile;
    public event Action<T>? onDisconnectTile;

    public List<T> Tiles => [.. tiles];

    public int CountTiles => tiles.Count;

    public bool IsConnected(T tile) => tiles.Contains(tile);

    public virtual bool Connect(T tile)
    {
        // Duplicates are not checked, so a tile linked twice is listed twice and needs two calls
        // to Disconnect.
        tiles.Add(tile);
        onConnectTile?.Invoke(tile);
        return true;
    }

    public virtual bool Disconnect(T tile)
    {
        if (!tiles.Remove(tile))
        {
            return false;
        }

        onDisconnectTile?.Invoke(tile);
        return true;
    }

    public virtual List<T> GetTilesAt(int distance) => GetTilesAt(distance, []);

    protected override object CreateInstance() => new Tile<T>();

    protected override void CloneValuesTo(object obj, Dictionary<object, object> references)
    {
        base.CloneValuesTo(obj, references);
        if (obj is Tile<T> copy && tiles.Count > 0)
        {
            copy.tiles = references.CopiesOf(tiles);
        }
    }

    private List<T> GetTilesAt(int distance, HashSet<Tile<T>> visited)
    {
        // A visited tile is not entered again, even with more steps left. With A to B and C, B to
        // C, and C to D, two steps from A give only C: the branch through B uses it up before A to
        // C to D is tried.
        if (!visited.Add(this))
        {
            return [];
        }

        // A negative distance does not meet zero, so the walk visits what it can reach and returns
        // an empty list.
        if (distance == 0)
        {
            return [(T)this];
        }

        List<T> found = [];
        foreach (var tile in tiles)
        {
            found.AddRange(tile.GetTilesAt(distance - 1, visited));
        }

        return found;
    }
}
