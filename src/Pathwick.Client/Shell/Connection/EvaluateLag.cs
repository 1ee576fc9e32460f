using System.Collections.Generic;
using Pathwick.Client.Shell.State;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;
using Tovek.Engine.Timing;
using Tovek.Games.Actions;
using Tovek.Games.Actions.ClientActions;

namespace Pathwick.Client.Shell.Connection;

/// <summary>True once a request has waited too long for its answer; if it waits longer still, the connection counts as lost.</summary>
/// <remarks>This is the only time-out that requests have, so every scene keeps one running.</remarks>
public sealed class EvaluateLag : Condition
{
    public float lagSeconds = App.Settings.LagSeconds;
    public float maxLagSeconds = App.Settings.MaxLagSeconds;

    private readonly Dictionary<int, ScheduledCall> timers = [];

    protected override void Bind(Subscriptions subscriptions)
    {
        // Each client numbers its requests from 1, so no timer may outlive the client that it was started for.
        subscriptions.Listen(h => App.onSetClient += h, h => App.onSetClient -= h, Rebind);
        subscriptions.OnRelease(timers.Clear);
        subscriptions.OnRelease(CancelCalls);
        if (App.Client is { } client)
        {
            subscriptions.WatchTraffic(client, OnSent, OnReceived);
        }

        Evaluation.SetFalse();
    }

    private static void OnLost()
    {
        // Maintenance and a refused version also leave requests unanswered, and say more than this would.
        if (App.Controls.Load.State >= LoadState.Connected)
        {
            App.Controls.Load.State = LoadState.Disconnected;
        }
    }

    private void OnSent(ServerAction request)
    {
        var number = request.ActionId;
        timers[number] = After(lagSeconds, () =>
        {
            timers[number] = After(maxLagSeconds - lagSeconds, OnLost);
            Evaluation.SetTrue();
        });
    }

    private void OnReceived(IAction action)
    {
        if (action is ServerResultAction result && timers.Remove(result.ActionId, out var timer))
        {
            timer.Cancel();
            Evaluation.SetFalse();
        }
    }
}
