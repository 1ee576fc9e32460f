/*
 * Takes a player out of a match in play and cancels the match once no players are left.
 */
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Users;

namespace Tovek.Games.Actions.GlobalActions.GameUserOutActions;

/// <summary>Gives up a match that is under way; the seat stays in its team.</summary>
public sealed class AbandonGameAction(int clientId, int otherId, int gameId) : GameUserOutAction(clientId, otherId, gameId)
{
    private AbandonGameAction()
        : this(0, 0, 0)
    {
    }

    protected override void CheckState(Game game) => Ensure.Executable(IsStillInPlay(game), "Cannot abandon non running game");

    protected override bool IsTooLateToKick(Game game) => true;

    protected override void RemovePlayer(IUser player, Game game)
    {
        // Keeping the team entry leaves the line-up as it was.
        game.RemovePlayer(player, removeFromTeam: false);
        // Counted after the removal, so with two players the first departure changes no state and
        // the second cancels.
        if (game.PlayersCount == 0)
        {
            game.State = GameState.Cancelled;
        }
    }
}
