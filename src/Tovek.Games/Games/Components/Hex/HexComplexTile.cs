using System;
using System.Collections.Generic;
using Newtonsoft.Json;
using static Tovek.Games.Data.Games.GameComponents.HexPositions;

namespace Tovek.Games.Data.Games.GameComponents;

/// <summary>A pointy-topped hexagonal tile that holds its neighbours, sides and corners by position.</summary>
/// <remarks>
/// The positional setters and single-object links change this tile alone; the connection operations keep a board
/// consistent on every tile, side and corner they touch.
/// </remarks>
/// <typeparam name="H">The derived hex class itself.</typeparam>
/// <typeparam name="E">The board's side class.</typeparam>
/// <typeparam name="V">The board's corner class.</typeparam>
public partial class HexComplexTile<H, E, V> : ComplexTile<H, E, V>, IHexTile<H>
    where H : HexComplexTile<H, E, V>
    where E : Edge<H, E, V>
    where V : Vertex<H, E, V>
{
    private Dictionary<HexTilePos, H> hexes = [];
    private Dictionary<HexEdgePos, E> edges = [];
    private Dictionary<HexVertexPos, V> vertices = [];

    protected HexComplexTile()
    {
    }

    public HexComplexTile(string? id)
        : base(id)
    {
    }

    public HexComplexTile(string? id, Player? player)
        : base(id, player)
    {
    }

    public event Action<H, HexTilePos>? onConnectHexTile;
    public event Action<H, HexTilePos>? onDisconnectHexTile;
    public event Action<E, HexEdgePos>? onConnectHexEdge;
    public event Action<E, HexEdgePos>? onDisconnectHexEdge;
    public event Action<V, HexVertexPos>? onConnectHexVertex;
    public event Action<V, HexVertexPos>? onDisconnectHexVertex;

    [JsonIgnore]
    public H? this[HexTilePos pos]
    {
        get => hexes.GetValueOrDefault(pos);
        protected set
        {
            if (hexes.TryGetValue(pos, out var old))
            {
                base.Disconnect(old);
                onDisconnectHexTile?.Invoke(old, pos);
            }

            if (value is null)
            {
                hexes.Remove(pos);
                return;
            }

            hexes[pos] = value;
            base.Connect(value);
            onConnectHexTile?.Invoke(value, pos);
        }
    }

    [JsonIgnore]
    public E? this[HexEdgePos pos]
    {
        get => edges.GetValueOrDefault(pos);
        protected set
        {
            if (edges.TryGetValue(pos, out var old))
            {
                base.Disconnect(old);
                onDisconnectHexEdge?.Invoke(old, pos);
            }

            if (value is null)
            {
                edges.Remove(pos);
                return;
            }

            edges[pos] = value;
            base.Connect(value);
            onConnectHexEdge?.Invoke(value, pos);
        }
    }

    [JsonIgnore]
    public V? this[HexVertexPos pos]
    {
        get => vertices.GetValueOrDefault(pos);
        protected set
        {
            if (vertices.TryGetValue(pos, out var old))
            {
                base.Disconnect(old);
                onDisconnectHexVertex?.Invoke(old, pos);
            }

            if (value is null)
            {
                vertices.Remove(pos);
                return;
            }

            vertices[pos] = value;
            base.Connect(value);
            onConnectHexVertex?.Invoke(value, pos);
        }
    }

    /// <summary>Puts the hex at the first free neighbour position, on this tile alone.</summary>
    public override bool Connect(H hex) => First(pos => this[pos] is null, pos => this[pos] = hex);

    /// <summary>Empties the first neighbour position that holds the tile, on this tile alone.</summary>
    public override bool Disconnect(H tile) => First(pos => ReferenceEquals(this[pos], tile), pos => this[pos] = null);

    /// <summary>Puts the edge at the first free side, on this tile alone.</summary>
    public override bool Connect(E edge) =>
        First(pos => this[(HexEdgePos)pos] is null, pos => this[(HexEdgePos)pos] = edge);

    public override bool Disconnect(E edge) =>
        First(pos => ReferenceEquals(this[(HexEdgePos)pos], edge), pos => this[(HexEdgePos)pos] = null);

    /// <summary>Puts the vertex at the first free corner, on this tile alone.</summary>
    public override bool Connect(V vertex) =>
        First(pos => this[(HexVertexPos)pos] is null, pos => this[(HexVertexPos)pos] = vertex);

    public override bool Disconnect(V vertex) =>
        First(pos => ReferenceEquals(this[(HexVertexPos)pos], vertex), pos => this[(HexVertexPos)pos] = null);

    protected override object CreateInstance() => new HexComplexTile<H, E, V>();

    protected override void CloneValuesTo(object obj, Dictionary<object, object> references)
    {
        base.CloneValuesTo(obj, references);
        if (obj is not HexComplexTile<H, E, V> copy)
        {
            return;
        }

        foreach (var (pos, hex) in hexes)
        {
            copy.hexes[pos] = references.CopyOf(hex);
        }

        foreach (var (pos, edge) in edges)
        {
            copy.edges[pos] = references.CopyOf(edge);
        }

        foreach (var (pos, vertex) in vertices)
        {
            copy.vertices[pos] = references.CopyOf(vertex);
        }
    }

    private static bool First(Func<HexTilePos, bool> fits, Action<HexTilePos> change)
    {
        for (var pos = HexTilePos.UpRight; pos <= HexTilePos.UpLeft; pos++)
        {
            if (fits(pos))
            {
                change(pos);
                return true;
            }
        }

        return false;
    }

    private bool HoldsHex(H hex) => hexes.ContainsValue(hex);

    private bool HoldsEdge(E edge) => edges.ContainsValue(edge);

    private bool HoldsVertex(V vertex) => vertices.ContainsValue(vertex);
}
