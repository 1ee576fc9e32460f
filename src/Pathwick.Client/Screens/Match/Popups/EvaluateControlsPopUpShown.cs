using Pathwick.Client.Screens.Match.Scene;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;

namespace Pathwick.Client.Screens.Match.Popups;

/// <summary>True once the controls pop-up has been shown on this device.</summary>
public sealed class EvaluateControlsPopUpShown : Condition
{
    protected override void Bind(Subscriptions subscriptions)
    {
        var state = MatchState.InGame;
        subscriptions.Follow(h => state.onSetControlsPopupShown += h, h => state.onSetControlsPopupShown -= h, () => Evaluation.Set(state.ControlsPopupShown));
    }
}
