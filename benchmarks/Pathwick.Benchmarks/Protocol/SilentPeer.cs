using System;
using Tovek.GameClients;
using Tovek.GameClients.Managers;
using Tovek.Games;
using Tovek.Games.Managers;
using Tovek.Managers;

namespace Pathwick.Benchmarks.Protocol;

/// <summary>The server and the store of a client that only receives; a request would be the report of a failure.</summary>
internal sealed class SilentPeer : Manager, ISocket, IIAPManager
{
    public static ClientManager CreateClient()
    {
        PathwickModule.Register();
        var peer = new SilentPeer();
        return ClientStack.Create(peer, new ModelManager(), peer, TimeProvider.System);
    }

    public void Send(byte[] bytes) => throw new NotSupportedException();

    public void Send(string text) => throw new NotSupportedException();

    public void ConfirmPendingPurchase(string productId) => throw new NotSupportedException();
}
