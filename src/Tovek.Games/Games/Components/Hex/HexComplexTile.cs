using System;
using System.Collections.Generic;
using Newtonsoft.Json;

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
        protected set => Place(hexes, pos, value, base.Disconnect, base.Connect, onDisconnectHexTile, onConnectHexTile);
    }

    [JsonIgnore]
    public E? this[HexEdgePos pos]
    {
        get => edges.GetValueOrDefault(pos);
        protected set => Place(edges, pos, value, base.Disconnect, base.Connect, onDisconnectHexEdge, onConnectHexEdge);
    }

    [JsonIgnore]
    public V? this[HexVertexPos pos]
    {
        get => vertices.GetValueOrDefault(pos);
        protected set =>
            Place(vertices, pos, value, base.Disconnect, base.Connect, onDisconnectHexVertex, onConnectHexVertex);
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

    // A position holds one object: whatever held it is unlinked first, and null only empties it.
    private static void Place<TPart, TPos>(
        Dictionary<TPos, TPart> parts,
        TPos pos,
        TPart? part,
        Func<TPart, bool> unlink,
        Func<TPart, bool> link,
        Action<TPart, TPos>? onUnlinked,
        Action<TPart, TPos>? onLinked)
        where TPart : class
        where TPos : notnull
    {
        if (parts.TryGetValue(pos, out var old))
        {
            unlink(old);
            onUnlinked?.Invoke(old, pos);
        }

        if (part is null)
        {
            parts.Remove(pos);
            return;
        }

        parts[pos] = part;
        link(part);
        onLinked?.Invoke(part, pos);
    }

    private bool HoldsHex(H hex) => hexes.ContainsValue(hex);

    private bool HoldsEdge(E edge) => edges.ContainsValue(edge);

    private bool HoldsVertex(V vertex) => vertices.ContainsValue(vertex);
}
