using System;
using System.Collections.Generic;
using Newtonsoft.Json;

namespace Tovek.Games.Data.Games.GameComponents;

/// <summary>A tile that also holds the shared sides and corners of the board; its links to them are one-sided.</summary>
/// <typeparam name="T">The derived tile class itself.</typeparam>
/// <typeparam name="E">The board's side class.</typeparam>
/// <typeparam name="V">The board's corner class.</typeparam>
public class ComplexTile<T, E, V> : Tile<T>
    where T : ComplexTile<T, E, V>
    where E : Edge<T, E, V>
    where V : Vertex<T, E, V>
{
    private List<E> edges = [];
    private List<V> vertices = [];

    protected ComplexTile()
    {
    }

    public ComplexTile(string? id)
        : base(id)
    {
    }

    public ComplexTile(string? id, Player? player)
        : base(id, player)
    {
    }

    public event Action<E>? onConnectEdge;
    public event Action<V>? onConnectVertex;
    public event Action<E>? onDisconnectEdge;
    public event Action<V>? onDisconnectVertex;

    [JsonIgnore]
    public List<E> Edges => [.. edges];

    [JsonIgnore]
    public List<V> Vertices => [.. vertices];

    [JsonIgnore]
    public int CountEdges => edges.Count;

    [JsonIgnore]
    public int CountVertices => vertices.Count;

    public bool IsConected(E edge) => edges.Contains(edge);

    public bool IsConected(V vertex) => vertices.Contains(vertex);

    /// <summary>Appends the edge, also when it is already linked.</summary>
    public virtual bool Connect(E edge)
    {
        edges.Add(edge);
        onConnectEdge?.Invoke(edge);
        return true;
    }

    /// <summary>Appends the vertex, also when it is already linked.</summary>
    public virtual bool Connect(V vertex)
    {
        vertices.Add(vertex);
        onConnectVertex?.Invoke(vertex);
        return true;
    }

    /// <summary>Removes the first entry of the edge.</summary>
    public virtual bool Disconnect(E edge)
    {
        if (!edges.Remove(edge))
        {
            return false;
        }

        onDisconnectEdge?.Invoke(edge);
        return true;
    }

    /// <summary>Removes the first entry of the vertex.</summary>
    public virtual bool Disconnect(V vertex)
    {
        if (!vertices.Remove(vertex))
        {
            return false;
        }

        onDisconnectVertex?.Invoke(vertex);
        return true;
    }

    protected override object CreateInstance() => new ComplexTile<T, E, V>();

    protected override void CloneValuesTo(object obj, Dictionary<object, object> references)
    {
        base.CloneValuesTo(obj, references);
        if (obj is ComplexTile<T, E, V> copy)
        {
            copy.edges = references.CopiesOf(edges);
            copy.vertices = references.CopiesOf(vertices);
        }
    }
}
