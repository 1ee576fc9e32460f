using System;
using System.Collections.Generic;
using System.Threading;
using Tovek.Games.Actions;
using Tovek.Managers;

namespace Tovek.GameClients.Managers;

/// <summary>Estimates the latency and the server's clock from the answers to ordinary requests; all times are ticks.</summary>
public sealed class SyncManager : Manager
{
    private const int MAX_SIZE = 10;

    private readonly Dictionary<int, long> sendedActions = [];
    private readonly Lock locker = new();
    private readonly RunningMedian halfPingTimes = new(MAX_SIZE - 1);
    private readonly RunningMedian serverDifferenceTimes = new(MAX_SIZE - 1);
    private readonly TimeProvider clock;

    public SyncManager(ServerResultManager results, TimeProvider clock)
    {
        this.clock = clock;
        results.onSendAction += OnSendAction;
        results.onConfirmAction += OnConfirm;
    }

    /// <summary>The local wall clock, to which both estimates refer.</summary>
    public long Now => clock.GetLocalNow().Ticks;

    /// <summary>How long a message takes to reach the server; 0 before the first answer.</summary>
    public long HalfPingTime
    {
        get
        {
            lock (locker)
            {
                return halfPingTimes.Median;
            }
        }
    }

    /// <summary>How far the server's clock is ahead of the local one; 0 before the first answer.</summary>
    public long ServerDifferenceTime
    {
        get
        {
            lock (locker)
            {
                return serverDifferenceTimes.Median;
            }
        }
    }

    /// <summary>The time from now until a moment on the server's clock; negative once it has passed.</summary>
    public long DelayUntil(long serverTicks) => serverTicks - Now - ServerDifferenceTime;

    private void OnSendAction(ServerAction action)
    {
        lock (locker)
        {
            sendedActions.Add(action.ActionId, Now);
        }
    }

    private void OnConfirm(ServerAction action, long ticks)
    {
        lock (locker)
        {
            var now = Now;
            var halfPing = (now - sendedActions[action.ActionId]) / 2;
            halfPingTimes.Add(halfPing);
            serverDifferenceTimes.Add(ticks + halfPing - now);
            sendedActions.Remove(action.ActionId);
        }
    }
}
