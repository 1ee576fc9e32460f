using System;
using System.Collections.Generic;
using Tovek.Timers;

namespace Tovek.Games.Data.Games.GameDataModules;

/// <summary>One turn clock per seat: a delay before the turn begins, then its countdown. A copy never runs a clock.</summary>
public sealed class TurnTimersModule : GameDataModule
{
    private readonly Dictionary<Player, DelayedTimer> timers = [];
    private bool isCloned;

    /// <summary>The seat's delay has ended and its countdown runs; never raised inside <see cref="StartTimer"/>.</summary>
    public event Action<Player>? OnStartTimer;
    public event Action<Player>? OnStopTimer;
    public event Action<Player>? OnEndTimer;

    /// <summary>The seats whose clock was started and not stopped, even if it has run out.</summary>
    public List<Player> EnabledTimerPlayers
    {
        get
        {
            lock (timers)
            {
                return [.. timers.Keys];
            }
        }
    }

    /// <summary>Gives the seat a new clock, silently discarding the one it had.</summary>
    public void StartTimer(Player player, double miliseconds, double delayMiliseconds)
    {
        if (isCloned)
        {
            return;
        }

        lock (timers)
        {
            timers.GetValueOrDefault(player)?.Dispose();
            var timer = new DelayedTimer { AutoReset = false, DelayInterval = delayMiliseconds, Interval = miliseconds };
            timers[player] = timer;
            timer.DelayElapsed += (_, _) => OnStartTimer?.Invoke(player);
            timer.Elapsed += (_, _) => OnEndTimer?.Invoke(player);
            timer.Start();
        }
    }

    public void StopTimer(Player player)
    {
        lock (timers)
        {
            if (timers.Remove(player, out var timer))
            {
                timer.Dispose();
                OnStopTimer?.Invoke(player);
            }
        }
    }

    /// <summary>What is left of the countdown; during the delay its full length, or 0 if only a started one counts.</summary>
    public double GetRemainingMiliseconds(Player player, bool onlyIfHasStarted)
    {
        lock (timers)
        {
            return timers.TryGetValue(player, out var timer) && !(onlyIfHasStarted && timer.DelayRemainingMiliseconds > 0)
                ? timer.RemainingMiliseconds
                : 0;
        }
    }

    public double GetDelayRemainingMiliseconds(Player player)
    {
        lock (timers)
        {
            return timers.GetValueOrDefault(player)?.DelayRemainingMiliseconds ?? 0;
        }
    }

    /// <summary>Whether the countdown runs; with <paramref name="ignoreDelay"/> a running delay counts as well.</summary>
    public bool IsTimerOn(Player player, bool ignoreDelay)
    {
        lock (timers)
        {
            return timers.TryGetValue(player, out var timer) && (timer.Enabled || (ignoreDelay && timer.DelayEnabled));
        }
    }

    public override void FillGameDataValues(GameDataValues values)
    {
        var snapshot = new TurnTimersValues();
        foreach (var (player, timer) in timers)
        {
            snapshot.remainingMiliseconds.Add(player.Id, timer.RemainingMiliseconds);
            snapshot.delayRemainingMiliseconds.Add(player.Id, timer.DelayRemainingMiliseconds);
        }

        values.Add(snapshot);
    }

    /// <exception cref="KeyNotFoundException">The snapshot lacks a seat that has a clock: the replay is out of step.</exception>
    public override void SetGameDataValues(GameDataValues values)
    {
        if (values.Get<TurnTimersValues>() is not { } snapshot)
        {
            return;
        }

        foreach (var (player, timer) in timers)
        {
            timer.RemainingMiliseconds = snapshot.remainingMiliseconds[player.Id];
            timer.DelayRemainingMiliseconds = snapshot.delayRemainingMiliseconds[player.Id];
        }
    }

    protected override object CreateInstance() => new TurnTimersModule();

    protected override void CloneValuesTo(object obj, Dictionary<object, object> references) =>
        (obj as TurnTimersModule)?.isCloned = true;

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            foreach (var timer in timers.Values)
            {
                timer.Dispose();
            }
        }

        base.Dispose(disposing);
    }

    /// <summary>What is left of each clock's countdown and delay, by user id.</summary>
    public sealed class TurnTimersValues : IGameDataModuleValues
    {
        public Dictionary<int, double> remainingMiliseconds = [];
        public Dictionary<int, double> delayRemainingMiliseconds = [];
    }
}
