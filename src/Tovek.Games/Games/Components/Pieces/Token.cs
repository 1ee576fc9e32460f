/*
 * Finds the tile a piece stands on by reading its container; Tile is null when the container is no
 * T.
 */
namespace Tovek.Games.Data.Games.GameComponents;

/// <summary>A piece that stands on a tile.</summary>
public class Token<T> : GameComponent
    where T : Tile<T>
{
    protected Token()
    {
    }

    public Token(string? id)
        : base(id)
    {
    }

    public Token(string? id, Player? player)
        : base(id, player)
    {
    }

    public T? Tile => Container as T;

    protected override object CreateInstance() => new Token<T>();
}
