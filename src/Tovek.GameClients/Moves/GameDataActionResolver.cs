using System;
using System.Collections.Generic;
using Tovek.Games.Actions;
using Tovek.Games.Actions.GlobalActions;
using Tovek.Games.Data.Games;
using Tovek.Games.Managers;

namespace Tovek.GameClients.Managers.ActionResolvers;

/// <summary>Executes the player's own moves at once and keeps them on top of what the server has confirmed.</summary>
/// <remarks>
/// A match always stands at the server's moves followed by the own moves that are still unanswered. To keep it so, these
/// are rolled back and replayed around every foreign move and every refusal. One that no longer fits is set aside as
/// undone until a later replay or the server's answer settles it.
/// </remarks>
public class GameDataActionResolver : ActionResolver<GameDataAction>
{
    private readonly ModelManager modelManager;
    private readonly SyncManager syncManager;

    // The unanswered own moves in sending order; also the lock of the pipeline.
    private readonly List<GameDataAction> notConfirmedActions = [];

    // When, by the local clock, the server is expected to execute each of them.
    private readonly Dictionary<GameDataAction, long> estimatedExecutionTimes = [];

    // Those of them that are not in effect.
    private readonly HashSet<GameDataAction> undoneActions = [];

    public GameDataActionResolver(ModelManager modelManager, SyncManager syncManager, ServerResultManager serverResultManager)
    {
        this.modelManager = modelManager;
        this.syncManager = syncManager;
        serverResultManager.onConfirmAction += Confirm;
        serverResultManager.onRejectAction += Reject;
    }

    public override void Resolve(GameDataAction action, IClientSocket? client)
    {
        if (action.Confirmed)
        {
            ResolveForeign(action);
        }
        else
        {
            ResolveOwn(action);
        }
    }

    protected virtual void Execute(GameDataAction action) => OnData(action, data => data.ResolveAction(action, DelayOf(action)));

    protected virtual void Rollback(GameDataAction action) => OnData(action, data => data.RollbackAction(action));

    protected virtual void Confirm(GameDataAction action, long ticks)
    {
        lock (notConfirmedActions)
        {
            if (undoneActions.Contains(action))
            {
                var moves = PendingFrom(action);
                Undo(moves);
                Replay(moves);
            }

            var estimate = estimatedExecutionTimes[action];
            action.Confirmed = true;
            action.SyncData(ticks - estimate - syncManager.ServerDifferenceTime);
            Forget(action);
        }
    }

    protected virtual void Reject(GameDataAction action)
    {
        lock (notConfirmedActions)
        {
            var moves = undoneActions.Contains(action) ? [] : PendingFrom(action);
            Undo(moves);
            Forget(action);
            moves.Remove(action);
            Replay(moves);
        }
    }

    private void Confirm(ServerAction request, long ticks)
    {
        if (request is GameDataAction move)
        {
            Confirm(move, ticks);
        }
    }

    private void Reject(ServerAction request)
    {
        if (request is GameDataAction move)
        {
            Reject(move);
        }
    }

    private void ResolveOwn(GameDataAction move)
    {
        if (notConfirmedActions.Contains(move))
        {
            throw new UnexpectedActionException("Action has been already executed");
        }

        notConfirmedActions.Add(move);
        try
        {
            Execute(move);
        }
        catch
        {
            Forget(move);
            throw;
        }
    }

    private void ResolveForeign(GameDataAction move)
    {
        lock (notConfirmedActions)
        {
            // A copy: a move that a listener makes in reply to this one is in effect already and needs no replay.
            List<GameDataAction> moves = [.. notConfirmedActions];
            Undo(moves);
            Execute(move);
            Replay(moves);
        }
    }

    private List<GameDataAction> PendingFrom(GameDataAction first) =>
        notConfirmedActions[Math.Max(0, notConfirmedActions.IndexOf(first))..];

    // Each move is marked as soon as it is rolled back, so the books stay right even if the replay is never reached.
    private void Undo(List<GameDataAction> moves)
    {
        for (var i = moves.Count - 1; i >= 0; i--)
        {
            if (!undoneActions.Contains(moves[i]))
            {
                Rollback(moves[i]);
                undoneActions.Add(moves[i]);
            }
        }
    }

    private void Replay(List<GameDataAction> moves)
    {
        foreach (var move in moves)
        {
            try
            {
                Execute(move);
                undoneActions.Remove(move);
            }
            catch (Exception)
            {
                // The move no longer fits and stays undone. That is no fault of the message being resolved,
                // and the moves after it still get their turn.
            }
        }
    }

    private void Forget(GameDataAction move)
    {
        notConfirmedActions.Remove(move);
        undoneActions.Remove(move);
        estimatedExecutionTimes.Remove(move);
    }

    private long DelayOf(GameDataAction move)
    {
        if (move.Confirmed)
        {
            return syncManager.DelayUntil(move.Ticks);
        }

        var now = syncManager.Now;
        estimatedExecutionTimes.TryAdd(move, now + syncManager.HalfPingTime);
        return estimatedExecutionTimes[move] - now;
    }

    private void OnData(GameDataAction move, Action<GameData> step)
    {
        var user = modelManager.RequireUser(move.ClientId);
        var game = modelManager.RequireGame(move.GameId);
        using var locks = new ModelLocks(user, game);
        step(game.RequireData());
    }
}
