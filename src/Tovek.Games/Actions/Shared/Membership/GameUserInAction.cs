/*
 * Lets a user who is in no match enter one, as far as the scope asks. Execute checks the user's
 * record first, then either sets its situation alone or hands the match to the subclass's Join.
 * Subclasses also supply the situation that a record-only entry gets.
 */
using Newtonsoft.Json;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.Games;

namespace Tovek.Games.Actions.GlobalActions;

/// <summary>Brings the acting user into a match.</summary>
public abstract class GameUserInAction(int clientId, int gameId) : GlobalAction(clientId)
{
    [JsonProperty] private readonly int gameId = gameId;
    /// <summary>
    /// Starts as All, the enum's zero value, until it is set or deserialized.
    /// </summary>
    [JsonProperty] private GameUserActionScope scope;

    public int GameId => gameId;

    public GameUserActionScope Scope
    {
        get => scope;
        set => scope = value;
    }

    protected abstract UserGameSituation Situation { get; }

    public void Execute(IUser user, Game? game)
    {
        var record = user.Require<UserGame>();
        Ensure.Executable(record.Situation == UserGameSituation.OutGame, $"User {ClientId} is allready in a game");

        if (scope == GameUserActionScope.User)
        {
            record.Situation = Situation;
        }
        else if (scope == GameUserActionScope.All)
        {
            Ensure.Executable(game is not null, "Game does not exist");
            Join(user, record, game);
        }
    }

    /// <summary>Enters the user in the match and the match in the user's record.</summary>
    protected abstract void Join(IUser user, UserGame record, Game game);
}
