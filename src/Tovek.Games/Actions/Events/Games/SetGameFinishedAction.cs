/*
 * Sets a Running match's state to Finished; in any other state, Finished included, the check
 * throws first, so applying it twice to one match fails.
 */
using Tovek.Games.Data.Games;

namespace Tovek.Games.Actions.ClientActions.GameActions;

/// <summary>Ends a running match.</summary>
public sealed class SetGameFinishedAction(int gameId) : ClientGameAction(gameId)
{
    private SetGameFinishedAction()
        : this(0)
    {
    }

    public override void Execute(Game game)
    {
        Ensure.Executable(game.State == GameState.Running, $"Game {GameId} is not running, current state {game.State}");
        game.State = GameState.Finished;
    }
}
