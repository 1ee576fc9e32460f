using Tovek.GameClients.Managers;
using Tovek.Managers;

namespace Pathwick.DevTools.FakeServer;

/// <summary>The purchases of the offline catalogue, which holds no product of the device's store.</summary>
internal sealed class OfflinePurchases : Manager, IIAPManager
{
    public void ConfirmPendingPurchase(string productId)
    {
    }
}
