/*
 * Seats a user in a chosen team and fills in the user's own game record. The match and the team
 * must both accept the user before either is changed.
 */
using Newtonsoft.Json;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.Games;

namespace Tovek.Games.Actions.GlobalActions.GameUserInActions;

/// <summary>Seats the acting user in a team of a match.</summary>
public sealed class AddPlayerAction(int clientId, int gameId, int teamId) : GameUserInAction(clientId, gameId)
{
    [JsonProperty] private readonly int teamId = teamId;

    private AddPlayerAction()
        : this(0, 0, 0)
    {
    }

    public int TeamId => teamId;

    protected override UserGameSituation Situation => UserGameSituation.Playing;

    protected override void Join(IUser user, UserGame record, Game game)
    {
        var team = game.GetTeamById(teamId);
        Ensure.Executable(game.State == GameState.NeedsPlayers, $"Game {GameId} is full of players");
        Ensure.Executable(team is not null, $"Team {teamId} does not exist");
        Ensure.Executable(game.CanPlay(user), $"Player {ClientId} does not have required conditions to play in game {GameId} ");
        Ensure.Executable(team.CanPlay(user), $"Player {ClientId} does not have required conditions to play in team {teamId} ");

        // Match and team keep separate player lists, so both must be told.
        game.AddPlayer(user);
        team.AddPlayer(user);
        // Checked after the user is added, so the player who takes the last place moves the match
        // on to ReadyToStart.
        if (game.IsFull())
        {
            game.State = GameState.ReadyToStart;
        }

        record.Situation = Situation;
        record.Team = team;
        record.Game = game;
    }
}
