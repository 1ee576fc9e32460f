/*
 * Handles both the opening of a cancellation vote and the votes in it. One vote against resumes
 * the match at once, while cancelling it takes the agreement of everyone asked.
 */
using System.Linq;
using Newtonsoft.Json;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Games.GameDataModules;
using Tovek.Games.Data.Users;

namespace Tovek.Games.Actions.GlobalActions.GameInnerActions;

/// <summary>Votes for or against ending a match early; the first vote for it opens the vote.</summary>
public sealed class VoteCancelationAction(int clientId, int gameId, bool end) : GameInnerAction(clientId, gameId)
{
    [JsonProperty] private readonly bool end = end;

    private VoteCancelationAction()
        : this(0, 0, false)
    {
    }

    public bool End => end;

    public override void Execute(IUser user, Game game)
    {
        RequirePlaying(user);
        var isVoting = game.State == GameState.VotingCancelation;
        // A vote against needs an open vote, whereas a vote for may also come in a running match,
        // where it opens one.
        Ensure.Executable(end || isVoting, $"Game {GameId} is not in voting state");
        Ensure.Executable(isVoting || game.State == GameState.Running, $"Game {GameId} is not running or in voting state");

        var data = game.RequireData();
        var vote = data.Require<EndVotationModule>();
        var seats = data.Require<PlayersModule>();
        var voter = seats.GetPlayer(ClientId);
        if (!isVoting)
        {
            Ensure.Executable(vote.CanVotationStart(), $"End votation cannot be started on game {GameId}");
            data.PauseGame();
            game.State = GameState.VotingCancelation;
            // Voters come from the match's current players, matched to their seats by id.
            vote.StartVotation(game.Players.Select(player => seats.GetPlayer(player.Id)));
        }

        // The opener's own vote is cast here as well. With three players, the opener leaves two to
        // vote, the next leaves one, and the third brings the count to zero and cancels the match.
        Ensure.Executable(end ? vote.AcceptVotation(voter) : vote.CancelVotation(voter), $"Player {ClientId} has already voted");
        if (!end)
        {
            game.State = GameState.Running;
            data.ResumeGame();
        }
        else if (vote.MustVotePlayers.Count == 0)
        {
            game.State = GameState.Cancelled;
        }
    }
}
