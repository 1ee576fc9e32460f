using System.Collections.Generic;

namespace Tovek.Games.Data.Games.GameComponents;

/// <summary>A tile whose links each lie on one side of a square.</summary>
public interface ISquareTile<T> : ITile<T>
{
    T? this[SquareTilePos pos] { get; }

    bool Connect(SquareTilePos pos, T? square);
    bool Disconnect(SquareTilePos pos);

    /// <summary>The run of neighbours on one side, up to its end or to the first tile met again.</summary>
    List<T> GetNextTiles(SquareTilePos pos);
    List<T> GetNextTiles(SquareTilePos pos, int maxDistance);

    /// <summary>The tile reached by stepping to each of the sides in turn.</summary>
    T? GetTileAt(IEnumerable<SquareTilePos> positions);
}
