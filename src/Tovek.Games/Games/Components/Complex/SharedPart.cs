using System;
using System.Collections.Generic;
using Newtonsoft.Json;

namespace Tovek.Games.Data.Games.GameComponents;

/// <summary>A side or corner that several tiles of a board share; it only records what it is linked to.</summary>
/// <remarks>A link is made on this object alone: whoever links it also tells the other object.</remarks>
/// <typeparam name="T">The board's tile class.</typeparam>
/// <typeparam name="E">The board's side class.</typeparam>
/// <typeparam name="V">The board's corner class.</typeparam>
public abstract class SharedPart<T, E, V> : GameComponent
    where T : ComplexTile<T, E, V>
    where E : Edge<T, E, V>
    where V : Vertex<T, E, V>
{
    private List<T> tiles = [];
    private List<E> edges = [];
    private List<V> vertices = [];

    private protected SharedPart()
    {
    }

    private protected SharedPart(string? id, Player? player)
        : base(id, player)
    {
    }

    public event Action<T>? onConnectTile;
    public event Action<E>? onConnectEdge;
    public event Action<V>? onConnectVertex;
    public event Action<T>? onDisconnectTile;
    public event Action<E>? onDisconnectEdge;
    public event Action<V>? onDisconnectVertex;

    [JsonIgnore]
    public List<T> Tiles => [.. tiles];

    [JsonIgnore]
    public List<E> Edges => [.. edges];

    [JsonIgnore]
    public List<V> Vertices => [.. vertices];

    [JsonIgnore]
    public int CountTiles => tiles.Count;

    [JsonIgnore]
    public int CountEdges => edges.Count;

    [JsonIgnore]
    public int CountVertices => vertices.Count;

    public bool IsConnected(T tile) => tiles.Contains(tile);

    public bool IsConnected(E edge) => edges.Contains(edge);

    public bool IsConnected(V vertex) => vertices.Contains(vertex);

    /// <summary>Removes one entry of the tile, so that a tile listed twice stays linked.</summary>
    public bool Disconnect(T tile) => Unlink(tiles, tile, onDisconnectTile);

    public bool Disconnect(E edge) => Unlink(edges, edge, onDisconnectEdge);

    public bool Disconnect(V vertex) => Unlink(vertices, vertex, onDisconnectVertex);

    /// <param name="once">Whether a tile that is linked already is refused rather than listed again.</param>
    private protected bool Link(T tile, bool once) => Link(tiles, tile, once, onConnectTile);

    private protected bool Link(E edge, bool once) => Link(edges, edge, once, onConnectEdge);

    private protected bool Link(V vertex, bool once) => Link(vertices, vertex, once, onConnectVertex);

    protected override void CloneValuesTo(object obj, Dictionary<object, object> references)
    {
        base.CloneValuesTo(obj, references);
        if (obj is SharedPart<T, E, V> copy)
        {
            copy.tiles = references.CopiesOf(tiles);
            copy.edges = references.CopiesOf(edges);
            copy.vertices = references.CopiesOf(vertices);
        }
    }

    private static bool Link<TLinked>(List<TLinked> links, TLinked linked, bool once, Action<TLinked>? announce)
    {
        if (once && links.Contains(linked))
        {
            return false;
        }

        links.Add(linked);
        announce?.Invoke(linked);
        return true;
    }

    private static bool Unlink<TLinked>(List<TLinked> links, TLinked linked, Action<TLinked>? announce)
    {
        if (!links.Remove(linked))
        {
            return false;
        }

        announce?.Invoke(linked);
        return true;
    }
}
