using System;
using System.Collections.Generic;
using System.Text;
using Tovek.Games.Actions;
using Tovek.Games.Managers;
using Tovek.Managers;
using Tovek.Serialization;

namespace Tovek.GameClients.Managers;

/// <summary>The client's end of one connection: sends its requests and applies what the server sends.</summary>
public sealed class ClientManager(ISocket server, ModelManager models, ActionResolverManager resolvers) : Manager
{
    public event Action? onSetClientId;

    /// <summary>Raised for every received action before it is resolved.</summary>
    public event Action<IAction>? onReceiveAction;

    /// <summary>Raised with every request and its callbacks before it is written.</summary>
    public event Action<ServerAction, Action?, Action<IReadOnlyList<string>>?>? onSendAction;

    public ISocket Server => server;

    public ModelManager Models => models;

    public ActionResolverManager ActionResolverManager => resolvers;

    /// <summary>The id of the logged-in user; 0 until the server names it.</summary>
    public int ClientId
    {
        get;
        set
        {
            field = value;
            onSetClientId?.Invoke();
        }
    }

    /// <summary>Sends a request. A move is executed first; one that the rules refuse throws and is not sent.</summary>
    /// <param name="action">The request.</param>
    /// <param name="onSuccess">Runs when the server accepts the request, before the answer changes the model.</param>
    /// <param name="onError">Receives the error codes of a refusal, after a refused move has been taken back.</param>
    public void RequestAction(ServerAction? action, Action? onSuccess = null, Action<IReadOnlyList<string>>? onError = null)
    {
        if (action is null)
        {
            throw new UnexpectedActionException("Action is null");
        }

        onSendAction?.Invoke(action, onSuccess, onError);
        server.Send(Encoding.UTF8.GetBytes(JsonSerializer.Serialize<IAction>(action)));
    }

    /// <summary>Reads and applies one message. Logging and reporting a failure is left to the caller.</summary>
    public void ResolveReceivedMessage(string message)
    {
        var action = JsonSerializer.Deserialize<IAction>(message) ?? throw new UnexpectedActionException("Action is null");
        onReceiveAction?.Invoke(action);
        resolvers.Resolve(action, null);
    }
}
