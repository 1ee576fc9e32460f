/*
 * Sets this condition from ShowControlsPopUp of the in-game match state, which the handler of
 * onSetShowControlsPopUp reads afresh, so the event only signals and the property decides.
 */
using Pathwick.Client.Screens.Match.Scene;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;

namespace Pathwick.Client.Screens.Match.Popups;

/// <summary>True while the user has the game-controls pop-up open.</summary>
public sealed class EvaluateGameControlsPopUp : Condition
{
    protected override void Bind(Subscriptions subscriptions)
    {
        var state = MatchState.InGame;
        subscriptions.Follow(h => state.onSetShowControlsPopUp += h, h => state.onSetShowControlsPopUp -= h, () => Evaluation.Set(state.ShowControlsPopUp));
    }
}
