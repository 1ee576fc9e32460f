using System;
using Tovek.Games.Actions.GlobalActions;
using Tovek.Games.Data.Games;

namespace Tovek.Games.Actions;

/// <summary>The base of the game's moves, which keeps the turn and its clock right around a move and its undo.</summary>
public abstract class PathwickAction(int userId, int gameId) : GameDataAction<PathwickData>(userId, gameId)
{
    private PathwickData? rollbackData;
    private double rollbackTimerMiliseconds;
    private double rollbackTimerDelayMiliseconds;
    private Player? rollbackActivePlayer;

    /// <summary>Lengthens or shortens the turn that this move began.</summary>
    public override void SyncData(long delayTicks)
    {
        if (delayTicks != 0 && rollbackData is { ActivePlayers.ActivePlayer: { } player } data)
        {
            var (remaining, delay) = StopClock(data, player);
            data.TurnTimers.StartTimer(player, remaining + TimeSpan.FromTicks(delayTicks).TotalMilliseconds, delay);
        }
    }

    protected override void OnExecute(PathwickData data, long delayTicks)
    {
        // Remembering a look-ahead copy would keep it alive for as long as the search holds this move.
        if (data.IsCloned)
        {
            ExecuteAction(data);
            return;
        }

        rollbackData = data;
        rollbackActivePlayer = data.ActivePlayers.ActivePlayer;
        if (rollbackActivePlayer is not null)
        {
            (rollbackTimerMiliseconds, rollbackTimerDelayMiliseconds) = StopClock(data, rollbackActivePlayer);
        }

        ExecuteAction(data);
        SyncData(delayTicks);
    }

    protected override void OnRollBack()
    {
        var data = rollbackData ?? throw new UnexpectedActionException("Action has been already rolled back");
        data.PauseGame();
        OnRollBack(data);
        if (rollbackActivePlayer is not null)
        {
            data.ActivePlayers.SetActivePlayer(rollbackActivePlayer);
            data.TurnTimers.StartTimer(rollbackActivePlayer, rollbackTimerMiliseconds, rollbackTimerDelayMiliseconds);
        }

        // A move taken back began no turn, so a later confirmation that it cannot replay must not re-time another's.
        rollbackData = null;
    }

    protected abstract void ExecuteAction(PathwickData data);

    protected abstract void OnRollBack(PathwickData data);

    private static (double Remaining, double Delay) StopClock(PathwickData data, Player player)
    {
        var timers = data.TurnTimers;
        var left = (timers.GetRemainingMiliseconds(player, onlyIfHasStarted: false), timers.GetDelayRemainingMiliseconds(player));
        timers.StopTimer(player);
        return left;
    }
}
