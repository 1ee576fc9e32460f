using System;
using System.Collections.Generic;
using Tovek.Games.Actions;
using Tovek.Games.Actions.GlobalActions;
using Tovek.Games.Data.ServerResults;
using Tovek.Games.Managers;
using Tovek.Managers;

namespace Tovek.GameClients.Managers;

/// <summary>Numbers the requests of one connection and matches the server's answers to them.</summary>
public sealed class ServerResultManager : Manager
{
    private readonly Dictionary<int, PendingRequest> actions = [];
    private readonly ActionResolverManager actionResolverManager;
    private int actionId;

    public ServerResultManager(ClientManager client, ActionResolverManager resolvers)
    {
        actionResolverManager = resolvers;
        client.onSendAction += AddRequestedAction;
    }

    /// <summary>Raised once a request has its number.</summary>
    public event Action<ServerAction>? onSendAction;

    /// <summary>Raised with an accepted request and the server's ticks at the moment when it handled it.</summary>
    public event Action<ServerAction, long>? onConfirmAction;

    public event Action<ServerAction>? onRejectAction;

    public void ResolveServerResult(ServerResult result)
    {
        if (!actions.TryGetValue(result.ActionId, out var request))
        {
            throw new UnexpectedActionException($"Action {result.ActionId} has not been send");
        }

        if (result.Type == ServerResultType.Success)
        {
            Succeed(request, result);
        }
        else if (result.Type == ServerResultType.Error)
        {
            Fail(request, result);
        }
    }

    private void AddRequestedAction(ServerAction action, Action? onSuccess, Action<IReadOnlyList<string>>? onError)
    {
        // A move runs before it is numbered, so that one which the rules refuse is never waited for.
        if (action is GameDataAction)
        {
            actionResolverManager.Resolve(action, null);
        }

        action.ActionId = ++actionId;
        actions.Add(action.ActionId, new PendingRequest(action, onSuccess, onError));
        onSendAction?.Invoke(action);
    }

    private void Succeed(PendingRequest request, ServerResult result)
    {
        actions.Remove(result.ActionId);

        // Screens rely on hearing of the success before the model changes.
        request.OnSuccess?.Invoke();
        onConfirmAction?.Invoke(request.Action, result.Ticks);

        if (result.Action is not null)
        {
            actionResolverManager.Resolve(result.Action, null);
        }
        else if (request.Action is GlobalAction and not GameDataAction)
        {
            actionResolverManager.Resolve(request.Action, null);
        }
    }

    private void Fail(PendingRequest request, ServerResult result)
    {
        onRejectAction?.Invoke(request.Action);
        actions.Remove(result.ActionId);
        request.OnError?.Invoke(result.Messages);
    }

    private sealed record PendingRequest(ServerAction Action, Action? OnSuccess, Action<IReadOnlyList<string>>? OnError);
}
