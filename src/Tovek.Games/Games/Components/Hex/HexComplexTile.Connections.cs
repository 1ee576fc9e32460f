using System.Collections.Generic;
using static Tovek.Games.Data.Games.GameComponents.HexPositions;

namespace Tovek.Games.Data.Games.GameComponents;

/// <summary>The operations that connect tiles and place sides and corners while keeping the board consistent.</summary>
/// <remarks>
/// Each operation tests first and changes afterwards, so a refusal changes nothing. A side touches at most 2 tiles,
/// 4 other sides and 2 corners; a corner at most 3 tiles, 3 sides and 3 other corners. A corner keeps one entry for
/// each thing that it is linked to; a side appends one for each link that is made, so the side between two neighbours
/// of a new corner lists that corner twice.
/// </remarks>
public partial class HexComplexTile<H, E, V>
{
    public bool Connect(HexTilePos pos, H hex) => Connect(pos, hex, false, false);

    public bool Disconnect(HexTilePos pos) => Disconnect(pos, false, false);

    /// <summary>Makes the tiles neighbours on both sides, optionally giving <paramref name="hex"/> this tile's shared side and corners.</summary>
    public bool Connect(HexTilePos pos, H hex, bool connectEdges, bool connectVertices)
    {
        var o = Opposite(pos);
        var e = MutualEdge(pos);
        var f = Adjoining(e);
        var mv = MutualVertices(pos);
        if (this[pos] is not null || HoldsHex(hex) || hex.HoldsHex((H)this) || hex[o] is not null)
        {
            return false;
        }

        var edge = this[e];
        if (connectEdges)
        {
            if (hex[f] is { } theirs ? !ReferenceEquals(theirs, edge) : edge is not null && hex.HoldsEdge(edge))
            {
                return false;
            }

            if (edge is not null && edge.CountTiles >= 2 && !edge.IsConnected(hex))
            {
                return false;
            }
        }

        if (connectVertices)
        {
            foreach (var v in mv)
            {
                var vertex = this[v];
                if (hex[Adjoining(v, pos)] is { } theirs ? !ReferenceEquals(theirs, vertex) : vertex is not null && hex.HoldsVertex(vertex))
                {
                    return false;
                }

                if (vertex is not null && vertex.CountTiles >= 3 && !vertex.IsConnected(hex))
                {
                    return false;
                }
            }
        }

        this[pos] = hex;
        hex[o] = (H)this;
        if (connectEdges && edge is not null)
        {
            hex[f] = edge;
            if (!edge.IsConnected(hex))
            {
                Link(edge, hex);
            }
        }

        if (connectVertices)
        {
            foreach (var v in mv)
            {
                if (this[v] is { } vertex)
                {
                    hex[Adjoining(v, pos)] = vertex;
                    Link(vertex, hex);
                }
            }
        }

        return true;
    }

    /// <summary>Ends the neighbourhood on both tiles, optionally emptying the neighbour's side and corners shared with this tile.</summary>
    public bool Disconnect(HexTilePos pos, bool disconnectEdges, bool disconnectVerices)
    {
        if (this[pos] is not { } n)
        {
            return false;
        }

        if (disconnectVerices)
        {
            foreach (var v in MutualVertices(pos))
            {
                if (this[v] is { } vertex)
                {
                    n[Adjoining(v, pos)] = null;
                    vertex.Disconnect(n);
                }
            }
        }

        var e = MutualEdge(pos);
        if (disconnectEdges && this[e] is { } edge)
        {
            n[Adjoining(e)] = null;
            edge.Disconnect(n);
        }

        n[Opposite(pos)] = null;
        this[pos] = null;
        return true;
    }

    /// <summary>Places a side on this tile and links it with what it touches, as far as the flags reach.</summary>
    public bool Connect(HexEdgePos pos, E edge, bool connectHexes, bool connectEdges, bool connectVertices)
    {
        var h = MutualHex(pos);
        var n = this[h];
        var a = Adjoining(pos);
        var adj = Adjacents(pos);
        var mv = MutualVertices(pos);
        int tiles = edge.CountTiles, edgeCount = edge.CountEdges, vertexCount = edge.CountVertices;
        if (this[pos] is not null || HoldsEdge(edge))
        {
            return false;
        }

        var ownEdges = connectEdges ? EdgesAt(Self, adj) : [];
        var ownVertices = connectVertices ? VerticesAt(Self, mv) : [];
        var farEdges = connectHexes ? SidesMeeting(n, h, a, adj) : [];
        foreach (var y in ownEdges)
        {
            edgeCount += edge.IsConnected(y) ? 0 : 1;
            if (y.CountEdges >= 4 && !y.IsConnected(edge))
            {
                return false;
            }
        }

        foreach (var w in ownVertices)
        {
            vertexCount += edge.IsConnected(w) ? 0 : 1;
            if (w.CountEdges >= 3 && !w.IsConnected(edge))
            {
                return false;
            }
        }

        tiles += edge.IsConnected((H)this) ? 0 : 1;
        if (connectHexes && n is not null)
        {
            if (n[a] is not null || n.HoldsEdge(edge))
            {
                return false;
            }

            tiles += edge.IsConnected(n) ? 0 : 1;
        }

        foreach (var z in farEdges)
        {
            edgeCount += edge.IsConnected(z) ? 0 : 1;
            if (z.CountEdges >= 4 && !z.IsConnected(edge))
            {
                return false;
            }
        }

        if (edgeCount > 4 || vertexCount >= 3 || tiles > 2)
        {
            return false;
        }

        this[pos] = edge;
        Link(edge, (H)this);
        foreach (var w in ownVertices)
        {
            LinkBoth(w, edge);
        }

        foreach (var y in ownEdges)
        {
            LinkBoth(y, edge);
        }

        if (connectHexes && n is not null)
        {
            n[a] = edge;
            Link(edge, n);
        }

        foreach (var z in farEdges)
        {
            LinkBoth(z, edge);
        }

        return true;
    }

    /// <summary>Places a corner on this tile and links it with what it touches, as far as the flags reach.</summary>
    public bool Connect(HexVertexPos pos, V vertex, bool connectHexes, bool connectEdges, bool connectVertices)
    {
        var me = MutualEdges(pos);
        var av = Adjacents(pos);
        int tiles = vertex.CountTiles, edgeCount = vertex.CountEdges, vertexCount = vertex.CountVertices;
        if (this[pos] is not null || HoldsVertex(vertex))
        {
            return false;
        }

        var ownEdges = connectEdges ? EdgesAt(Self, me) : [];
        var ownVertices = connectVertices ? VerticesAt(Self, av) : [];
        foreach (var y in ownEdges)
        {
            edgeCount += vertex.IsConnected(y) ? 0 : 1;
            if (y.CountVertices >= 3 && !y.IsConnected(vertex))
            {
                return false;
            }
        }

        foreach (var z in ownVertices)
        {
            vertexCount += vertex.IsConnected(z) ? 0 : 1;
            if (z.CountVertices >= 3 && !z.IsConnected(vertex))
            {
                return false;
            }
        }

        tiles += vertex.IsConnected((H)this) ? 0 : 1;
        List<(H Tile, HexVertexPos Corner, List<V> FarCorners, List<E> FarSides)> around = [];
        if (connectHexes)
        {
            bool farCorner = false, farSide = false;
            foreach (var h in MutualHexes(pos))
            {
                if (this[h] is not { } n)
                {
                    continue;
                }

                var b = Adjoining(pos, h);
                if (n[b] is not null || n.HoldsVertex(vertex))
                {
                    return false;
                }

                tiles += vertex.IsConnected(n) ? 0 : 1;
                var corners = VerticesAt(n, Adjacents(b).FindAll(av.Contains));
                var sides = EdgesAt(n, MutualEdges(b).FindAll(x => !me.Contains((HexEdgePos)Opposite((HexTilePos)x))));
                foreach (var z in corners)
                {
                    farCorner |= !vertex.IsConnected(z);
                    if (z.CountVertices >= 3 && !z.IsConnected(vertex))
                    {
                        return false;
                    }
                }

                // The side between the two neighbours lists the corner once through each of them, so it may hold four entries.
                foreach (var y in sides)
                {
                    farSide |= !vertex.IsConnected(y);
                    if (y.CountVertices >= 4 && !y.IsConnected(vertex))
                    {
                        return false;
                    }
                }

                around.Add((n, b, corners, sides));
            }

            // The far corner and the far side are seen from both neighbours but are one corner and one side.
            vertexCount += farCorner ? 1 : 0;
            edgeCount += farSide ? 1 : 0;
        }

        if (edgeCount > 3 || tiles > 3 || vertexCount > 3)
        {
            return false;
        }

        this[pos] = vertex;
        Link(vertex, (H)this);
        foreach (var z in ownVertices)
        {
            LinkBoth(z, vertex);
        }

        foreach (var y in ownEdges)
        {
            LinkBoth(y, vertex);
        }

        foreach (var (n, b, corners, sides) in around)
        {
            n[b] = vertex;
            Link(vertex, n);
            corners.ForEach(z => LinkBoth(z, vertex));
            sides.ForEach(y => LinkBoth(y, vertex));
        }

        return true;
    }

    private static List<E> EdgesAt(H tile, List<HexEdgePos> positions)
    {
        List<E> found = [];
        foreach (var pos in positions)
        {
            if (tile[pos] is { } edge)
            {
                found.Add(edge);
            }
        }

        return found;
    }

    private static List<V> VerticesAt(H tile, List<HexVertexPos> positions)
    {
        List<V> found = [];
        foreach (var pos in positions)
        {
            if (tile[pos] is { } vertex)
            {
                found.Add(vertex);
            }
        }

        return found;
    }

    // A side lists what it is linked to as often as it is linked to it; a corner refuses a second entry by itself.
    private static void Link(E edge, H tile) => edge.Connect(tile);

    private static void Link(V vertex, H tile) => vertex.Connect(tile);

    private static void LinkBoth(E other, E edge)
    {
        other.Connect(edge);
        edge.Connect(other);
    }

    private static void LinkBoth(V vertex, E edge)
    {
        vertex.Connect(edge);
        edge.Connect(vertex);
    }

    private static void LinkBoth(E edge, V vertex)
    {
        edge.Connect(vertex);
        vertex.Connect(edge);
    }

    private static void LinkBoth(V other, V vertex)
    {
        other.Connect(vertex);
        vertex.Connect(other);
    }

    /// <summary>The sides of other tiles that meet a side at its ends: the neighbour's, or those of the two tiles beside a missing one.</summary>
    private List<E> SidesMeeting(H? n, HexTilePos h, HexEdgePos a, List<HexEdgePos> adj)
    {
        if (n is not null)
        {
            return EdgesAt(n, Adjacents(a));
        }

        List<E> found = [];
        foreach (var t in Adjacents(h))
        {
            if (this[t] is { } m)
            {
                var g = Adjoining(MutualEdge(t));
                found.AddRange(EdgesAt(m, Adjacents(g).FindAll(adj.Contains)));
            }
        }

        return found;
    }

    private H Self => (H)this;
}
