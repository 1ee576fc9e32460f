/*
 * Takes the state of MatchState.InGame when it binds and reads the selection anew at every change,
 * so moving from one tile to another keeps the condition true.
 */
using Pathwick.Client.Screens.Match.Scene;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;

namespace Pathwick.Client.Screens.Match.Hand;

/// <summary>True while a tile is selected.</summary>
public sealed class EvaluateAnySelectedTile : Condition
{
    protected override void Bind(Subscriptions subscriptions)
    {
        var state = MatchState.InGame;
        subscriptions.Follow(h => state.onSetSelectedTile += h, h => state.onSetSelectedTile -= h, () => Evaluation.Set(state.SelectedTile is not null));
    }
}
