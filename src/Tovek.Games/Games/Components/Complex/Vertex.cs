using System;
using System.Collections.Generic;
using Newtonsoft.Json;

namespace Tovek.Games.Data.Games.GameComponents;

/// <summary>A corner of the board shared by its tiles; it records links only and never lists an object twice.</summary>
/// <typeparam name="T">The board's tile class.</typeparam>
/// <typeparam name="E">The board's side class.</typeparam>
/// <typeparam name="V">The board's corner class.</typeparam>
public class Vertex<T, E, V> : GameComponent
    where T : ComplexTile<T, E, V>
    where E : Edge<T, E, V>
    where V : Vertex<T, E, V>
{
    private List<T> tiles = [];
    private List<E> edges = [];
    private List<V> vertices = [];

    protected Vertex()
    {
    }

    public Vertex(string? id)
        : base(id)
    {
    }

    public Vertex(string? id, Player? player)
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

    /// <summary>Appends the tile unless it is already linked.</summary>
    public bool Connect(T tile)
    {
        if (tiles.Contains(tile))
        {
            return false;
        }

        tiles.Add(tile);
        onConnectTile?.Invoke(tile);
        return true;
    }

    /// <summary>Appends the edge unless it is already linked.</summary>
    public bool Connect(E edge)
    {
        if (edges.Contains(edge))
        {
            return false;
        }

        edges.Add(edge);
        onConnectEdge?.Invoke(edge);
        return true;
    }

    /// <summary>Appends the vertex unless it is already linked.</summary>
    public bool Connect(V vertex)
    {
        if (vertices.Contains(vertex))
        {
            return false;
        }

        vertices.Add(vertex);
        onConnectVertex?.Invoke(vertex);
        return true;
    }

    public bool Disconnect(T tile)
    {
        if (!tiles.Remove(tile))
        {
            return false;
        }

        onDisconnectTile?.Invoke(tile);
        return true;
    }

    public bool Disconnect(E edge)
    {
        if (!edges.Remove(edge))
        {
            return false;
        }

        onDisconnectEdge?.Invoke(edge);
        return true;
    }

    public bool Disconnect(V vertex)
    {
        if (!vertices.Remove(vertex))
        {
            return false;
        }

        onDisconnectVertex?.Invoke(vertex);
        return true;
    }

    protected override object CreateInstance() => new Vertex<T, E, V>();

    protected override void CloneValuesTo(object obj, Dictionary<object, object> references)
    {
        base.CloneValuesTo(obj, references);
        if (obj is Vertex<T, E, V> copy)
        {
            copy.tiles = references.CopiesOf(tiles);
            copy.edges = references.CopiesOf(edges);
            copy.vertices = references.CopiesOf(vertices);
        }
    }
}
