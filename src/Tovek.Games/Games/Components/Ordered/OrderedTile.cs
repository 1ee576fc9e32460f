using System;
using System.Collections.Generic;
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

    public virtual bool ConnectPrevious(T tile) => OrderedLinks.Link(previousTiles, tile, base.Connect, onConnectPreviousTile);

    public virtual bool ConnectNext(T tile) => OrderedLinks.Link(nextTiles, tile, base.Connect, onConnectNextTile);

    public bool DisconnectPrevious(T tile) => OrderedLinks.Unlink(previousTiles, tile, base.Disconnect, onDisconnectPreviousTile);

    public bool DisconnectNext(T tile) => OrderedLinks.Unlink(nextTiles, tile, base.Disconnect, onDisconnectNextTile);

    /// <summary>This tile and every tile on every next path of at most that many steps, once per path.</summary>
    /// <remarks>A negative distance has no steps to walk and answers an empty list.</remarks>
    public virtual List<OrderedTile<T>> GetNextTilesUntil(int distance) =>
        OrderedLinks.Until<OrderedTile<T>>(this, distance, nextTiles, (tile, steps) => tile.GetNextTilesUntil(steps));

    /// <summary>This tile and every tile on every previous path of at most that many steps, once per path.</summary>
    public virtual List<OrderedTile<T>> GetPreviousTilesUntil(int distance) =>
        OrderedLinks.Until<OrderedTile<T>>(this, distance, previousTiles, (tile, steps) => tile.GetPreviousTilesUntil(steps));

    /// <summary>The tiles at exactly that many next steps, once per path; a negative distance answers none.</summary>
    public virtual List<OrderedTile<T>> GetNextTilesAt(int distance) =>
        OrderedLinks.At<OrderedTile<T>>(this, distance, nextTiles, (tile, steps) => tile.GetNextTilesAt(steps));

    /// <summary>The tiles at exactly that many previous steps, once per path; a negative distance answers none.</summary>
    public virtual List<OrderedTile<T>> GetPreviousTilesAt(int distance) =>
        OrderedLinks.At<OrderedTile<T>>(this, distance, previousTiles, (tile, steps) => tile.GetPreviousTilesAt(steps));

    /// <summary>The steps of the first next path found depth first to the tile, which need not be the fewest.</summary>
    /// <returns>One distance, or none when the tile cannot be reached.</returns>
    public virtual List<int> GetDistancesToNext(OrderedTile<T> tile) => OrderedLinks.DistancesTo<OrderedTile<T>>(this, tile, from => from.nextTiles);

    /// <summary>The steps of the first previous path found depth first to the tile.</summary>
    public virtual List<int> GetDistancesToPrevious(OrderedTile<T> tile) => OrderedLinks.DistancesTo<OrderedTile<T>>(this, tile, from => from.previousTiles);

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
}
