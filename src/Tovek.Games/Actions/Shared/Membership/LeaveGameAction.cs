/*
 * Lets a user leave, or the match's owner kick someone, unless the match is under way for the
 * leaving user; an eliminated player may leave a running match, but cannot be kicked from it while
 * it is Running.
 */
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Users;

namespace Tovek.Games.Actions.GlobalActions.GameUserOutActions;

/// <summary>Leaves a match that the user is not playing out, or kicks a user from it.</summary>
public sealed class LeaveGameAction(int clientId, int otherId, int gameId) : GameUserOutAction(clientId, otherId, gameId)
{
    private LeaveGameAction()
        : this(0, 0, 0)
    {
    }

    protected override void CheckState(Game game) => Ensure.Executable(!IsStillInPlay(game), "Cannot leave running game");

    protected override bool IsTooLateToKick(Game game) => game.State == GameState.Running;

    protected override void RemovePlayer(IUser player, Game game)
    {
        // Going back to NeedsPlayers first makes the branch below apply, which takes the player
        // from the team too.
        if (game.State == GameState.ReadyToStart)
        {
            game.State = GameState.NeedsPlayers;
        }

        if (game.State == GameState.NeedsPlayers)
        {
            game.RemovePlayer(player, removeFromTeam: true);
        }
        else if (game.State is GameState.Finished or GameState.Cancelled)
        {
            game.RemovePlayer(player, removeFromTeam: false);
        }
    }
}
