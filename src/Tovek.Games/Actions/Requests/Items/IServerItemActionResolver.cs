using Tovek.Games.Actions.ServerActions.ItemActions;
using Tovek.Games.Managers;

namespace Tovek.Games.Actions.ServerActions;

/// <summary>The server's handling of the requests about items and store products.</summary>
public interface IServerItemActionResolver
{
    void PurchaseProduct(
        IClientSocket client,
        string productId,
        string appBundleId,
        StoreType storeType,
        string transactionId,
        string validationToken);

    void SendItems(IClientSocket client);
}
