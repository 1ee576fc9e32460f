using System;
using System.Collections.Generic;

namespace Pathwick.Client.Device.Store;

/// <summary>A store that has been initialised.</summary>
public interface IStoreController
{
    IReadOnlyList<StoreProduct> Products { get; }

    void FetchProduct(string productId, Action onSuccess, Action<InitializationFailureReason> onFailure);

    void Purchase(string productId);

    void ConfirmPendingPurchase(string productId);

    /// <summary>Has earlier purchases reported again, in a store that does not do so by itself.</summary>
    void RestoreTransactions();
}
