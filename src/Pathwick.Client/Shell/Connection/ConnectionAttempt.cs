using System;
using Pathwick.Client.Device.Network;
using Tovek.GameClients;
using Tovek.GameClients.Managers;
using Tovek.Games.Managers;

namespace Pathwick.Client.Shell.Connection;

/// <summary>Builds the protocol objects of one connection over a socket, with empty stores, and hands them to the app.</summary>
/// <remarks>The real connection and the offline server both come through here, so both see the same stack.</remarks>
public static class ConnectionAttempt
{
    /// <summary>Makes the store-purchase manager of a connection over its stores.</summary>
    public static Func<ModelManager, IIAPManager> NewPurchases { get; set; } = static _ => new NoPurchases();

    public static ClientManager Open(IWebSocket socket)
    {
        var models = new ModelManager();
        var purchases = NewPurchases(models);
        var client = ClientStack.Create(new MessageLog(socket), models, purchases, App.Clock);
        App.IAPManager = purchases;
        App.Client = client;
        return client;
    }

    // Without a store there is never a pending purchase to complete.
    private sealed class NoPurchases : Tovek.Managers.Manager, IIAPManager
    {
        public void ConfirmPendingPurchase(string productId)
        {
        }
    }
}
