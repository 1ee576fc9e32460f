using Pathwick.Client.Device.Network;
using Pathwick.Client.Screens.Shop.State;
using Tovek.GameClients;
using Tovek.GameClients.Managers;
using Tovek.Games.Managers;

namespace Pathwick.Client.Shell.Connection;

/// <summary>Builds the protocol objects of one connection over a socket, with empty stores, and hands them to the app.</summary>
/// <remarks>The real connection and an offline server can both come through here, so that both see the same stack.</remarks>
public static class ConnectionAttempt
{
    public static ClientManager Open(IWebSocket socket)
    {
        var models = new ModelManager();
        var purchases = new IAPManager(models, App.Device.Store);
        var client = ClientStack.Create(new MessageLog(socket), models, purchases, App.Clock);
        App.IAPManager = purchases;
        App.Client = client;
        return client;
    }
}
