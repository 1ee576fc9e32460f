using System;
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Games.GameDataModules;
using Tovek.Timers;
using Timer = Tovek.Timers.Timer;

namespace Pathwick.Client.Screens.Match.Votes;

/// <summary>True while a vote to end the match may start: none runs and the pause after the last one is over.</summary>
/// <remarks>The end of the pause raises no event, so it waits for it with a timer of its own.</remarks>
public sealed class EvaluateCanBeVoted : Condition
{
    // A vote restored from a snapshot may carry no next time; it is looked at again after this while.
    private static readonly TimeSpan UnknownPause = TimeSpan.FromSeconds(1);

    public GameData? data;
    public Timer? timer;

    protected override void Bind(Subscriptions subscriptions)
    {
        if ((data ??= App.GameData)?.Get<EndVotationModule>() is not { } votes)
        {
            return;
        }

        subscriptions.OnRelease(DiscardTimer);
        subscriptions.Follow(h => votes.OnVotationStarted += h, h => votes.OnVotationStarted -= h, () => Evaluate(votes));
    }

    private void Evaluate(EndVotationModule votes)
    {
        DiscardTimer();
        if (votes.CanVotationStart())
        {
            Evaluation.SetTrue();
            return;
        }

        Evaluation.SetFalse();
        var wait = votes.NextVotationTime is { } next ? next - ManagerTimers.Clock.GetLocalNow().DateTime : UnknownPause;
        var waiting = timer = new Timer { AutoReset = false, Interval = wait.TotalMilliseconds };
        waiting.Elapsed += (_, _) =>
        {
            if (timer == waiting)
            {
                Evaluate(votes);
            }
        };
        waiting.Start();
    }

    private void DiscardTimer()
    {
        timer?.Dispose();
        timer = null;
    }
}
