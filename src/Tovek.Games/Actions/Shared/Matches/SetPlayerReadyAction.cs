/*
 * Sets or clears a player's ready flag while the match is gathering. When the match is full and
 * nobody is left unready, it also creates the game data and moves the match to Starting.
 */
using System.Linq;
using Newtonsoft.Json;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.Games;

namespace Tovek.Games.Actions.GlobalActions.GameSingleUserActions;

/// <summary>Sets whether a player is ready; the last one to be so sets the match up.</summary>
public sealed class SetPlayerReadyAction(int clientId, int gameId, bool ready) : GameInnerAction(clientId, gameId)
{
    [JsonProperty] private readonly bool ready = ready;

    private SetPlayerReadyAction()
        : this(0, 0, false)
    {
    }

    public bool Ready => ready;

    public override void Execute(IUser user, Game game)
    {
        var record = RequirePlaying(user);
        // Repeating the current value is refused, so each accepted action is a real change.
        Ensure.Executable(record.IsReadyToStart != ready, $"User {ClientId} is allready {(ready ? "" : "not")} ready to start");
        Ensure.Executable(game.IsGathering(), $"Game {game.Id} is not in proper state to set player ready");
        Ensure.Executable(
            game.Teams.Any(team => team.ContainsPlayer(user)), $"User {ClientId} is not in a team in game {game.Id}");

        record.IsReadyToStart = ready;
        // The flag was set just before, so this player counts too: with four players, the fourth
        // to be ready passes and the third does not.
        if (game.State == GameState.ReadyToStart && game.Players.All(player => player.Require<UserGame>().IsReadyToStart))
        {
            game.Data = game.Settings.CreateGameData(game.Id, game.Teams);
            game.State = GameState.Starting;
        }
    }
}
