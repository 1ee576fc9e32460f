/*
 * Adds a second user, a match and a scope to an action, for subclasses that act on both users.
 */
using Newtonsoft.Json;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Users;

namespace Tovek.Games.Actions.GlobalActions;

/// <summary>An action between two users that concerns a match.</summary>
public abstract class GameInviteAction(int clientId, int otherId, int gameId) : GlobalAction(clientId)
{
    [JsonProperty] private readonly int otherId = otherId;
    [JsonProperty] private readonly int gameId = gameId;
    /// <summary>
    /// Not a constructor argument: it holds the enum's default until the property is set, and it
    /// travels with the action.
    /// </summary>
    [JsonProperty] private GameUserActionScope scope;

    public int OtherId => otherId;

    public int GameId => gameId;

    public GameUserActionScope Scope
    {
        get => scope;
        set => scope = value;
    }

    public abstract void Execute(IUser user, IUser other, Game game);
}
