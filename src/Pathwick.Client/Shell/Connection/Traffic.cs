/*
 * Subscribes a binding to a client's received and sent actions, passing each handler with its
 * matching removal so that the subscription can be undone.
 */
using System;
using System.Collections.Generic;
using Pathwick.Client.UI.Binding;
using Tovek.GameClients.Managers;
using Tovek.Games.Actions;

namespace Pathwick.Client.Shell.Connection;

/// <summary>Lets a binding watch what passes between a client and the server.</summary>
internal static class Traffic
{
    public static void WatchTraffic(
        this Subscriptions subscriptions, ClientManager client, Action<ServerAction> sent, Action<IAction> received)
    {
        subscriptions.Listen(h => client.onReceiveAction += h, h => client.onReceiveAction -= h, received);
        // The send event carries three arguments; the watcher gets the request and the two
        // callbacks are ignored.
        subscriptions.Hold<Action<ServerAction, Action?, Action<IReadOnlyList<string>>?>>(
            h => client.onSendAction += h, h => client.onSendAction -= h, (request, _, _) => sent(request));
    }
}
