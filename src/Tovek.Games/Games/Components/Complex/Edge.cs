namespace Tovek.Games.Data.Games.GameComponents;

/// <summary>A side of the board shared by its tiles; it may list an object twice.</summary>
/// <typeparam name="T">The board's tile class.</typeparam>
/// <typeparam name="E">The board's side class.</typeparam>
/// <typeparam name="V">The board's corner class.</typeparam>
public class Edge<T, E, V> : SharedPart<T, E, V>
    where T : ComplexTile<T, E, V>
    where E : Edge<T, E, V>
    where V : Vertex<T, E, V>
{
    protected Edge()
    {
    }

    public Edge(string? id)
        : base(id, null)
    {
    }

    public Edge(string? id, Player? player)
        : base(id, player)
    {
    }

    /// <summary>Appends the tile, also when it is already linked.</summary>
    public void Connect(T tile) => Link(tile, once: false);

    /// <summary>Appends the edge, also when it is already linked.</summary>
    public void Connect(E edge) => Link(edge, once: false);

    /// <summary>Appends the vertex, also when it is already linked.</summary>
    public void Connect(V vertex) => Link(vertex, once: false);

    protected override object CreateInstance() => new Edge<T, E, V>();
}
