/*
 * Adds the match id to a user's action and gives subclasses a shared check that the user is
 * playing.
 */
using Newtonsoft.Json;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.Games;

namespace Tovek.Games.Actions.GlobalActions;

/// <summary>Something that a player does within a match, other than a move.</summary>
public abstract class GameInnerAction(int clientId, int gameId) : GlobalAction(clientId)
{
    [JsonProperty] private readonly int gameId = gameId;

    public int GameId => gameId;

    public abstract void Execute(IUser user, Game game);

    /// <summary>
    /// A spectator has a record too but fails here; the record is returned so that callers need not
    /// fetch it again.
    /// </summary>
    protected UserGame RequirePlaying(IUser user)
    {
        var record = user.Require<UserGame>();
        Ensure.Executable(record.Situation == UserGameSituation.Playing, $"User {ClientId} is not playing the game");
        return record;
    }
}
