using System;

namespace Tovek.Games.Data.Games;

/// <summary>A piece of a board, such as a cell, a tile or a token, which can itself hold further pieces.</summary>
public interface IGameComponent : IGameContainer, IClonable
{
    /// <summary>The back reference alone: setting it changes no container's children.</summary>
    IGameContainer? Container { get; set; }

    string? Id { get; }

    /// <summary>The seat that owns the piece.</summary>
    Player? Player { get; set; }

    event Action<IGameComponent, IGameContainer?>? onSetContainer;
    event Action? onSetPlayer;
}
