using System;
using System.Collections.Generic;
using Newtonsoft.Json;

namespace Tovek.Games.Data.Games.GameComponents;

/// <summary>A tile with directed links to previous and next tiles that also holds shared sides and corners.</summary>
/// <typeparam name="T">The derived tile class itself.</typeparam>
/// <typeparam name="E">The board's side class.</typeparam>
/// <typeparam name="V">The board's corner class.</typeparam>
public class OrderedComplexTile<T, E, V> : ComplexTile<T, E, V>
    where T : OrderedComplexTile<T, E, V>
    where E : Edge<T, E, V>
    where V : Vertex<T, E, V>
{
    private List<T> previousTiles = [];
    private List<T> nextTiles = [];

    protected OrderedComplexTile()
    {
    }

    public OrderedComplexTile(string? id)
        : base(id)
    {
    }

    public OrderedComplexTile(string? id, Player? player)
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
    public override bool Connect(T adyacent) => ConnectNext(adyacent);

    /// <summary>Unlinks the tile as a next tile, or else as a previous one.</summary>
    public override bool Disconnect(T tile) => DisconnectNext(tile) || DisconnectPrevious(tile);

    public virtual bool ConnectPrevious(T tile) => OrderedLinks.Link(previousTiles, tile, base.Connect, onConnectPreviousTile);

    public virtual bool ConnectNext(T tile) => OrderedLinks.Link(nextTiles, tile, base.Connect, onConnectNextTile);

    public bool DisconnectPrevious(T tile) => OrderedLinks.Unlink(previousTiles, tile, base.Disconnect, onDisconnectPreviousTile);

    public bool DisconnectNext(T tile) => OrderedLinks.Unlink(nextTiles, tile, base.Disconnect, onDisconnectNextTile);

    /// <summary>The tiles at exactly that many next steps, once per path; a negative distance answers none.</summary>
    public virtual List<OrderedComplexTile<T, E, V>> GetNextTilesAt(int distance) =>
        OrderedLinks.At<OrderedComplexTile<T, E, V>>(this, distance, nextTiles, (tile, steps) => tile.GetNextTilesAt(steps));

    /// <summary>The tiles at exactly that many previous steps, once per path; a negative distance answers none.</summary>
    public virtual List<OrderedComplexTile<T, E, V>> GetPreviousTilesAt(int distance) =>
        OrderedLinks.At<OrderedComplexTile<T, E, V>>(this, distance, previousTiles, (tile, steps) => tile.GetPreviousTilesAt(steps));

    /// <summary>The steps of the first next path found depth first to the tile, which need not be the fewest.</summary>
    /// <returns>One distance, or none when the tile cannot be reached.</returns>
    public virtual List<int> GetDistancesToNext(OrderedComplexTile<T, E, V> tile) => OrderedLinks.DistancesTo<OrderedComplexTile<T, E, V>>(this, tile, from => from.nextTiles);

    /// <summary>The steps of the first previous path found depth first to the tile.</summary>
    public virtual List<int> GetDistancesToPrevious(OrderedComplexTile<T, E, V> tile) => OrderedLinks.DistancesTo<OrderedComplexTile<T, E, V>>(this, tile, from => from.previousTiles);

    protected override object CreateInstance() => new OrderedComplexTile<T, E, V>();

    protected override void CloneValuesTo(object obj, Dictionary<object, object> references)
    {
        base.CloneValuesTo(obj, references);
        if (obj is OrderedComplexTile<T, E, V> copy)
        {
            copy.nextTiles = references.CopiesOf(nextTiles);
            copy.previousTiles = references.CopiesOf(previousTiles);
        }
    }
}
