namespace Pathwick.Client.Device.Store;

/// <summary>Hears from the store, on the main thread.</summary>
public interface IStoreListener
{
    void OnInitializeFailed(InitializationFailureReason reason);

    /// <summary>The store keeps the purchase pending until it is confirmed.</summary>
    void OnPurchaseCompleted(StorePurchase purchase);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason);

    void OnInitialized(IStoreController controller);
}
