/*
 * Compares the game's state with the chosen one on binding and at each state event; while it has
 * no game, nothing is followed or evaluated.
 */
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Lobby.Teams;

/// <summary>True while its game is in one state.</summary>
public sealed class EvaluateGameState(GameState gameState) : UIGame, IConditionEvaluator
{
    protected override void Bind(Game game, Subscriptions subscriptions) =>
        subscriptions.Follow(h => game.onSetState += h, h => game.onSetState -= h, () => Evaluation.Set(game.State == gameState));
}
