/*
 * Match requests arrive here from the Execute methods of the ServerGameAction classes, after their
 * login check and with the message's fields as separate arguments.
 */
using System.Collections.Generic;
using Tovek.Games.Data.Games;
using Tovek.Games.Managers;

namespace Tovek.Games.Actions.ServerActions;

/// <summary>The server's handling of the requests about finding, creating and filling matches.</summary>
public interface IServerGameActionResolver
{
    void AddBotToGame(IClientSocket client, int gameId);

    void CreateGame(IClientSocket client, GameSettings? settings);

    void JoinMatchMaking(IClientSocket client, GameMode mode);

    /// <summary>
    /// Settings may be null, while propertyNames is a list that may be empty.
    /// </summary>
    void SearchGames(IClientSocket client, SearchFilter filter, GameSettings? settings, IReadOnlyList<string> propertyNames);

    void GetGameReward(IClientSocket client);

    void SendGameInvitation(IClientSocket client, int invitedPlayerId, int gameId);

    void ClearGameInvitation(IClientSocket client);
}
