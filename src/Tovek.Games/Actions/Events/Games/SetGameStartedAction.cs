using Tovek.Games.Data.Games;

namespace Tovek.Games.Actions.ClientActions.GameActions;

/// <summary>Starts a match whose players are all ready.</summary>
public sealed class SetGameStartedAction(int gameId) : ClientGameAction(gameId)
{
    private SetGameStartedAction()
        : this(0)
    {
    }

    public override void Execute(Game game)
    {
        Ensure.Executable(game.State == GameState.Starting, $"Game {GameId} is not starting, current state {game.State}");

        // The state comes first: a match that lacks its data must be running before the server can hand the data over.
        game.State = GameState.Running;
        game.RequireData().StartGame();
    }
}
