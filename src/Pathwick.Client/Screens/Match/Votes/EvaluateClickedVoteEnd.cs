using Pathwick.Client.Screens.Match.Scene;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;

namespace Pathwick.Client.Screens.Match.Votes;

/// <summary>True while the question whether to end the match by vote is open.</summary>
public sealed class EvaluateClickedVoteEnd : Condition
{
    protected override void Bind(Subscriptions subscriptions)
    {
        var state = MatchState.InGame;
        subscriptions.Follow(h => state.onSetClickedVoteEnd += h, h => state.onSetClickedVoteEnd -= h, () => Evaluation.Set(state.ClickedVoteEnd));
    }
}
