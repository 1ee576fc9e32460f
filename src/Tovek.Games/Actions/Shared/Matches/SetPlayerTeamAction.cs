/*
 * Moves a player between two teams of a match that is still gathering. All checks come first, then
 * the player leaves one team, enters the other, and the record follows.
 */
using Newtonsoft.Json;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.Games;

namespace Tovek.Games.Actions.GlobalActions.GameInnerActions;

/// <summary>Moves a player to another team before the match starts.</summary>
public sealed class SetPlayerTeamAction(int clientId, int gameId, int teamId) : GameInnerAction(clientId, gameId)
{
    [JsonProperty] private readonly int teamId = teamId;

    private SetPlayerTeamAction()
        : this(0, 0, 0)
    {
    }

    public int TeamId => teamId;

    public override void Execute(IUser user, Game game)
    {
        var record = user.Require<UserGame>();
        var current = record.Team;
        // An unknown id gives null, which is refused below before the target is used.
        var target = game.GetTeamById(teamId);
        Ensure.Executable(
            record.Situation == UserGameSituation.Playing, $"User {ClientId} is not in proper state to change team");
        Ensure.Executable(game.IsGathering(), $"Invalid game state for game {game.Id}");
        Ensure.Executable(current is not null, $"User {ClientId} is in no team");
        Ensure.Executable(target is not null, $"Team {teamId} doesnt exist on game {game.Id}");
        Ensure.Executable(target.Id != current.Id, $"USer {ClientId} is already in team {teamId}");
        Ensure.Executable(target.CanPlay(user), $"Could not add player {ClientId} to team {teamId}");
        // This is both the last check and the first change. Testing target.CanPlay earlier keeps a
        // refused player from ending up in no team.
        Ensure.Executable(current.RemovePlayer(user), $"Could not remove player {ClientId} from team {current.Id}");

        target.AddPlayer(user);
        record.Team = target;
        // The state is assigned only when it differs, so a match that is already ReadyToStart is
        // left alone.
        if (game.IsFull() && game.State != GameState.ReadyToStart)
        {
            game.State = GameState.ReadyToStart;
        }
    }
}
