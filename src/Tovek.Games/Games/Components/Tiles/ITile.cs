using System.Collections.Generic;

namespace Tovek.Games.Data.Games.GameComponents;

/// <summary>A component with one-sided links to other tiles of its kind.</summary>
public interface ITile<T> : IGameComponent
{
    /// <summary>A copy of the linked tiles, in order of linking.</summary>
    List<T> Tiles { get; }

    int CountTiles { get; }

    bool IsConnected(T tile);
    bool Connect(T tile);
    bool Disconnect(T tile);

    /// <summary>The tiles that a depth-first walk first reaches after that many steps, which need not be the fewest.</summary>
    List<T> GetTilesAt(int distance);
}
