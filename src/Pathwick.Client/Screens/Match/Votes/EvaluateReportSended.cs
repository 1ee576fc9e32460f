using Pathwick.Client.Screens.Match.Scene;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;

namespace Pathwick.Client.Screens.Match.Votes;

/// <summary>True once the server has taken a report of this match.</summary>
public sealed class EvaluateReportSended : Condition
{
    protected override void Bind(Subscriptions subscriptions)
    {
        var state = MatchState.InGame;
        subscriptions.Follow(h => state.onSetReportSended += h, h => state.onSetReportSended -= h, () => Evaluation.Set(state.ReportSended));
    }
}
