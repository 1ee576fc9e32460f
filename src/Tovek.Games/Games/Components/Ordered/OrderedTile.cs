using System;
using System.Collections.Generic;
using System.Linq;
using Newtonsoft.Json;

namespace Tovek.Games.Data.Games.GameComponents;

/// <summary>A tile whose links have a direction: each linked tile is a previous or a next one, as on a track.</summary>
/// <typeparam name="T">The derived tile class itself.</typeparam>
public class OrderedTile<T> : Tile<T>
    where T : OrderedTile<T>
{
    private List<T> previousTiles = [];
    private List<T> nextTiles = [];

    protected OrderedTile()
    {
    }

    public OrderedTile(string? id)
        : base(id)
    {
    }

    public OrderedTile(string? id, Player? player)
        : base(id, player)
    {
    }

    public event Action<T>? onConnectPreviousTile;
    public event Action<T>? onConnectNextTile;
    public event Action<T>? onDisconnectPreviousTile;
    public event Action<T>? onDisconnectNextTile;

    [JsonIgnore]
    public List<T> NextTiles => [.. nextTiles];

    [JsonIgnore]
    public List<T> PreviousTiles => [.. previousTiles];

    /// <summary>Links the tile as a next tile.</summary>
    public override bool Connect(T tile) => ConnectNext(tile);

    /// <summary>Unlinks the tile as a next tile, or else as a previous one.</summary>
    public override bool Disconnect(T tile) => DisconnectNext(tile) || DisconnectPrevious(tile);

    public virtual bool ConnectPrevious(T tile)
    {
        previousTiles.Add(tile);
        base.Connect(tile);
        onConnectPreviousTile?.Invoke(tile);
        return true;
    }

    public virtual bool ConnectNext(T tile)
    {
        nextTiles.Add(tile);
        base.Connect(tile);
        onConnectNextTile?.Invoke(tile);
        return true;
    }

    public bool DisconnectPrevious(T tile)
    {
        if (!previousTiles.Remove(tile) || !base.Disconnect(tile))
        {
            return false;
        }

        onDisconnectPreviousTile?.Invoke(tile);
        return true;
    }

    public bool DisconnectNext(T tile)
    {
        if (!nextTiles.Remove(tile) || !base.Disconnect(tile))
        {
            return false;
        }

        onDisconnectNextTile?.Invoke(tile);
        return true;
    }

    /// <summary>This tile and every tile on every next path of at most that many steps, once per path.</summary>
    /// <remarks>A negative distance has no steps to walk and answers an empty list.</remarks>
    public virtual List<OrderedTile<T>> GetNextTilesUntil(int distance)
    {
        if (distance < 0)
        {
            return [];
        }

        List<OrderedTile<T>> found = [this];
        if (distance > 0)
        {
            foreach (var tile in nextTiles)
            {
                found.AddRange(tile.GetNextTilesUntil(distance - 1));
            }
        }

        return found;
    }

    /// <summary>This tile and every tile on every previous path of at most that many steps, once per path.</summary>
    public virtual List<OrderedTile<T>> GetPreviousTilesUntil(int distance)
    {
        if (distance < 0)
        {
            return [];
        }

        List<OrderedTile<T>> found = [this];
        if (distance > 0)
        {
            foreach (var tile in previousTiles)
            {
                found.AddRange(tile.GetPreviousTilesUntil(distance - 1));
            }
        }

        return found;
    }

    /// <summary>The tiles at exactly that many next steps, once per path; a negative distance answers none.</summary>
    public virtual List<OrderedTile<T>> GetNextTilesAt(int distance)
    {
        if (distance < 0)
        {
            return [];
        }

        return distance == 0 ? [this] : [.. nextTiles.SelectMany(tile => tile.GetNextTilesAt(distance - 1))];
    }

    /// <summary>The tiles at exactly that many previous steps, once per path; a negative distance answers none.</summary>
    public virtual List<OrderedTile<T>> GetPreviousTilesAt(int distance)
    {
        if (distance < 0)
        {
            return [];
        }

        return distance == 0 ? [this] : [.. previousTiles.SelectMany(tile => tile.GetPreviousTilesAt(distance - 1))];
    }

    /// <summary>The steps of the first next path found depth first to the tile, which need not be the fewest.</summary>
    /// <returns>One distance, or none when the tile cannot be reached.</returns>
    public virtual List<int> GetDistancesToNext(OrderedTile<T> tile) => DistancesTo(tile, [], next: true);

    /// <summary>The steps of the first previous path found depth first to the tile.</summary>
    public virtual List<int> GetDistancesToPrevious(OrderedTile<T> tile) => DistancesTo(tile, [], next: false);

    protected override object CreateInstance() => new OrderedTile<T>();

    protected override void CloneValuesTo(object obj, Dictionary<object, object> references)
    {
        base.CloneValuesTo(obj, references);
        if (obj is OrderedTile<T> copy)
        {
            copy.nextTiles = references.CopiesOf(nextTiles);
            copy.previousTiles = references.CopiesOf(previousTiles);
        }
    }

    private List<int> DistancesTo(OrderedTile<T> sought, List<OrderedTile<T>> visited, bool next)
    {
        if (visited.Contains(this))
        {
            return [];
        }

        visited.Add(this);
        if (ReferenceEquals(this, sought))
        {
            return [0];
        }

        var linked = next ? nextTiles : previousTiles;
        return [.. linked.SelectMany(tile => tile.DistancesTo(sought, visited, next)).Select(steps => steps + 1)];
    }
}
