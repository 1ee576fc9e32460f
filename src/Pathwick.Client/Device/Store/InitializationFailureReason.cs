namespace Pathwick.Client.Device.Store;

/// <summary>Why the store offers no products.</summary>
public enum InitializationFailureReason
{
    PurchasingUnavailable,
    NoProductsAvailable,
}
