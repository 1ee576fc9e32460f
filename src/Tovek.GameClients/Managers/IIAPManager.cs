using Tovek.Managers;

namespace Tovek.GameClients.Managers;

/// <summary>The purchases in the device's store, as far as the protocol needs them.</summary>
public interface IIAPManager : IManager
{
    /// <summary>Completes the store's pending purchase of a product that the server has credited.</summary>
    void ConfirmPendingPurchase(string productId);
}
