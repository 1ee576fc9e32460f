/*
 * Keeps one pausable clock per seat in a dictionary that also serves as the lock. SetGameTime
 * creates a seat's clock or changes its budget, and must come before StartTimer, which ignores a
 * seat without a clock. StartTimer and StopTimer both go through Switch, which flips the clock and
 * announces the change. When the time runs out, EndTimer drops the clock, and the seat reads as 0
 * left and not running until SetGameTime gives it a new one.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Tovek.Timers;

namespace Tovek.Games.Data.Games.GameDataModules;

/// <summary>A time budget per seat that shrinks only while the seat's clock runs. A copy never runs a clock.</summary>
public sealed class GameTimersModule : GameDataModule
{
    private readonly Dictionary<Player, Timer> timers = [];
    private bool isCloned;

    public event Action<Player>? OnStartTimer;
    public event Action<Player>? OnStopTimer;

    /// <summary>The seat's time has run out, and its clock is gone.</summary>
    public event Action<Player>? OnEndTimer;

    /// <summary>Sets the seat's budget without starting or stopping its clock.</summary>
    public void SetGameTime(Player player, double miliseconds)
    {
        // A copy's dictionary stays empty because of this return, so starting or stopping does
        // nothing there and the time left reads 0.
        if (isCloned)
        {
            return;
        }

        lock (timers)
        {
            if (timers.TryGetValue(player, out var timer))
            {
                // Reusing the clock keeps its one Elapsed handler; a second clock could run out
                // for the same seat.
                timer.RemainingMiliseconds = miliseconds;
                return;
            }

            timers[player] = timer = new Timer { AutoReset = false, Interval = miliseconds };
            timer.Elapsed += (_, _) => EndTimer(player, timer);
        }
    }

    public void StartTimer(Player player) => Switch(player, enabled: true, OnStartTimer);

    public void StopTimer(Player player) => Switch(player, enabled: false, OnStopTimer);

    public double GetRemainingMiliseconds(Player player)
    {
        lock (timers)
        {
            return timers.GetValueOrDefault(player)?.RemainingMiliseconds ?? 0;
        }
    }

    public bool IsTimerOn(Player player)
    {
        lock (timers)
        {
            return timers.GetValueOrDefault(player) is { Enabled: true };
        }
    }

    public override void FillGameDataValues(GameDataValues values) => values.Add(new GameTimersValues
    {
        remainingMiliseconds = timers.ToDictionary(clock => clock.Key.Id, clock => clock.Value.RemainingMiliseconds),
    });

    /// <exception cref="KeyNotFoundException">The snapshot lacks a seat that has a clock: the replay is out of step.</exception>
    public override void SetGameDataValues(GameDataValues values)
    {
        if (values.Get<GameTimersValues>() is { } snapshot)
        {
            // Each key is already present, so SetGameTime changes only the timer and not the
            // dictionary, which keeps this enumeration valid.
            foreach (var player in timers.Keys)
            {
                SetGameTime(player, snapshot.remainingMiliseconds[player.Id]);
            }
        }
    }

    protected override object CreateInstance() => new GameTimersModule();

    protected override void CloneValuesTo(object obj, Dictionary<object, object> references) =>
        (obj as GameTimersModule)?.isCloned = true;

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            lock (timers)
            {
                foreach (var timer in timers.Values)
                {
                    timer.Dispose();
                }

                timers.Clear();
            }
        }

        base.Dispose(disposing);
    }

    private void Switch(Player player, bool enabled, Action<Player>? announce)
    {
        lock (timers)
        {
            // A seat without a clock, or with one already in the wanted state, is passed over
            // silently, so starting a seat twice raises OnStartTimer once.
            if (timers.TryGetValue(player, out var timer) && timer.Enabled != enabled)
            {
                timer.Enabled = enabled;
                // Handlers run inside the lock: the same thread may call back into this module,
                // while other threads wait until they return.
                announce?.Invoke(player);
            }
        }
    }

    private void EndTimer(Player player, Timer timer)
    {
        lock (timers)
        {
            timer.Dispose();
            timers.Remove(player);
            // The clock is removed first, so a handler already sees 0 left and can give the seat a
            // new budget.
            OnEndTimer?.Invoke(player);
        }
    }

    /// <summary>What is left of each seat's budget, by user id.</summary>
    public sealed class GameTimersValues : IGameDataModuleValues
    {
        public Dictionary<int, double> remainingMiliseconds = [];
    }
}
