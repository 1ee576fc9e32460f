/*
 * Compares the selection in MatchState.InGame with the bound tile whenever the selection is set.
 * When it moves from one tile to another, the first tile's condition turns false and the second's
 * true.
 */
using Pathwick.Client.Screens.Match.Board;
using Pathwick.Client.Screens.Match.Scene;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Match.Hand;

/// <summary>True while its tile is the selection.</summary>
public sealed class EvaluateSelectedTile : UIGameComponentBehaviour<PathwickTile>, IConditionEvaluator
{
    protected override void Bind(PathwickTile tile, Subscriptions subscriptions)
    {
        var state = MatchState.InGame;
        subscriptions.Follow(h => state.onSetSelectedTile += h, h => state.onSetSelectedTile -= h, () => Evaluation.Set(state.SelectedTile == tile));
    }
}
