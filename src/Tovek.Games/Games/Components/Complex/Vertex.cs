namespace Tovek.Games.Data.Games.GameComponents;

/// <summary>A corner of the board shared by its tiles; it never lists an object twice.</summary>
/// <typeparam name="T">The board's tile class.</typeparam>
/// <typeparam name="E">The board's side class.</typeparam>
/// <typeparam name="V">The board's corner class.</typeparam>
public class Vertex<T, E, V> : SharedPart<T, E, V>
    where T : ComplexTile<T, E, V>
    where E : Edge<T, E, V>
    where V : Vertex<T, E, V>
{
    protected Vertex()
    {
    }

    public Vertex(string? id)
        : base(id, null)
    {
    }

    public Vertex(string? id, Player? player)
        : base(id, player)
    {
    }

    /// <summary>Appends the tile unless it is already linked.</summary>
    public bool Connect(T tile) => Link(tile, once: true);

    /// <summary>Appends the edge unless it is already linked.</summary>
    public bool Connect(E edge) => Link(edge, once: true);

    /// <summary>Appends the vertex unless it is already linked.</summary>
    public bool Connect(V vertex) => Link(vertex, once: true);

    protected override object CreateInstance() => new Vertex<T, E, V>();
}
