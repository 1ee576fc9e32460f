using Pathwick.Client.Screens.Match.Scene;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;

namespace Pathwick.Client.Screens.Match.Votes;

/// <summary>True while the question whether to abandon the match is open.</summary>
public sealed class EvaluateClickedAbandon : Condition
{
    protected override void Bind(Subscriptions subscriptions)
    {
        var state = MatchState.InGame;
        subscriptions.Follow(h => state.onSetClickedAbandon += h, h => state.onSetClickedAbandon -= h, () => Evaluation.Set(state.ClickedAbandon));
    }
}
