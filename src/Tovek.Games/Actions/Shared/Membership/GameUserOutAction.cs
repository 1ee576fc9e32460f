/*
 * Takes a user out of a match in two steps: the match first, then the user's record. Execute needs
 * a record whose situation is not OutGame, and for scope All it runs the subclass's state check,
 * the kick rules and the removal as player or spectator. Since the record is cleared last, a
 * failed check leaves it as it was. Subclasses decide in which states leaving and kicking are
 * allowed and how a player is removed.
 */
using Newtonsoft.Json;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.Games;

namespace Tovek.Games.Actions.GlobalActions;

/// <summary>Takes the other user, who may be the acting user too, out of the match that their record names.</summary>
public abstract class GameUserOutAction(int clientId, int otherId, int gameId) : GlobalAction(clientId)
{
    [JsonProperty] private readonly int otherId = otherId;
    [JsonProperty] private readonly int gameId = gameId;
    [JsonProperty] private GameUserActionScope scope;

    public int OtherId => otherId;

    public int GameId => gameId;

    public GameUserActionScope Scope
    {
        get => scope;
        set => scope = value;
    }

    public void Execute(IUser user, IUser other, Game? game)
    {
        var record = other.Require<UserGame>();
        Ensure.Executable(record.Situation != UserGameSituation.OutGame, $"User {otherId} is in no game");

        if (scope == GameUserActionScope.All)
        {
            Ensure.Executable(game is not null, "Game does not exist");
            RemoveFromGame(user, other, record, game);
        }
        else if (scope != GameUserActionScope.User)
        {
            // A scope that is neither All nor User changes nothing, whereas User goes on to the
            // reset below.
            return;
        }

        record.Game = null;
        record.Team = null;
        record.Situation = UserGameSituation.OutGame;
        record.IsReadyToStart = false;
    }

    /// <summary>Whether the match is under way and has not eliminated the leaving user.</summary>
    protected bool IsStillInPlay(Game game) =>
        game.State is GameState.Running or GameState.VotingCancelation or GameState.Starting
        && game.Data?.IsEliminated(otherId) != true;

    protected abstract void CheckState(Game game);

    /// <summary>Whether the match has come too far for one user to remove another in this way.</summary>
    protected abstract bool IsTooLateToKick(Game game);

    protected abstract void RemovePlayer(IUser player, Game game);

    private void RemoveFromGame(IUser user, IUser other, UserGame record, Game game)
    {
        CheckState(game);
        // Users who take themselves out skip these rules; to remove another, the user must own the
        // match that the other's record names.
        if (user != other)
        {
            Ensure.Executable(record.Game == game, $"User {otherId} is not in same game");
            Ensure.Executable(!IsTooLateToKick(game), $"User {ClientId} cannot kick player {otherId} when game is running");
            Ensure.Executable(game.Owner == user, $"User {ClientId} cant kick player {otherId} from game {game.Id}");
        }

        // Reads the situation that Execute resets only afterwards; whatever is not Playing is
        // handled as spectating.
        if (record.Situation == UserGameSituation.Playing)
        {
            RemovePlayer(other, game);
        }
        else
        {
            Ensure.Executable(game.RemoveSpectator(other), $"Could not remove spectator {otherId} from game {game.Id}");
        }
    }
}
