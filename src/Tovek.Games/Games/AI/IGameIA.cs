using System;
using Tovek.Games.Data.Games;

namespace Tovek.Games.IA;

/// <summary>A bot that plays seats of one match.</summary>
public interface IGameIA : IDisposable
{
    /// <summary>Forgets everything explored so far.</summary>
    void Reset();

    /// <summary>Looks ahead for the player, as far as the bot's strategy goes.</summary>
    void CalculateUserAction(int playerId);

    /// <summary>The move to play for the player whose turn it is.</summary>
    IGameDataAction GetUserAction(int playerId);
}
