using System.Collections.Generic;
using System.Linq;
using Pathwick.Client.Device.Store;
using Pathwick.Client.Shell;
using Tovek.Engine.Logging;
using Tovek.GameClients.Managers;
using Tovek.Games.Actions.ServerActions.ItemActions;
using Tovek.Games.Data.Items;
using Tovek.Games.Managers;
using Tovek.Managers;

namespace Pathwick.Client.Screens.Shop.State;

/// <summary>
/// Sells the currency packs of the catalogue through the device's store: registers each pack with the store as it arrives,
/// starts purchases, reports completed ones to the game server and confirms them to the store once the server has.
/// </summary>
/// <remarks>Store failures are only logged. One exists per connection attempt.</remarks>
public sealed class IAPManager : Manager, IIAPManager, IStoreListener
{
    private readonly IStore store;
    private readonly List<string> builder = [];
    private bool initialized;
    private IStoreController? controller;

    public IAPManager(ModelManager models, IStore store)
    {
        this.store = store;
        models.Get<ItemModel>().onAddElement += OnAddItem;
    }

    public void PurchaseProduct(string productId)
    {
        if (controller is null)
        {
            Log.Warning($"The store cannot sell {productId} before it has started");
            return;
        }

        controller.Purchase(productId);
    }

    /// <summary>Completes the store's pending purchase of a product that the server has credited.</summary>
    public void ConfirmPendingPurchase(string productId)
    {
        if (controller is null)
        {
            Log.Warning($"The store cannot confirm {productId} before it has started");
            return;
        }

        controller.ConfirmPendingPurchase(productId);
    }

    /// <summary>The store's record of a product, with its price for the user's region; none when the store has not started or has no such product.</summary>
    public StoreProduct? GetProduct(string productId) => controller?.Products.FirstOrDefault(product => product.Id == productId);

    public IReadOnlyList<StoreProduct> GetProducts() => controller?.Products ?? [];

    public void OnInitializeFailed(InitializationFailureReason reason) => Log.Info($"InitializationFailed: {reason}");

    /// <summary>Reports the purchase to the server, which credits the pack and answers with its confirmation.</summary>
    public void OnPurchaseCompleted(StorePurchase purchase)
    {
        var report = new PurchaseProductAction(
            purchase.ProductId, App.Settings.AppIdentifier, purchase.Store, purchase.TransactionId, purchase.Token);
        if (App.Client is { } client)
        {
            client.RequestAction(report);
        }
        else
        {
            // The store keeps the purchase pending and reports it again.
            Log.Warning($"The purchase of {purchase.ProductId} waits for a connection");
        }
    }

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason) =>
        Log.Info($"OnPurchaseFailed: ProductId {product.Id} Reason: {reason}");

    public void OnInitialized(IStoreController controller)
    {
        this.controller = controller;
        initialized = true;
        controller.RestoreTransactions();
    }

    private void OnAddItem(Item item)
    {
        if (item is not IProduct { ProductId: { Length: > 0 } productId })
        {
            return;
        }

        if (!initialized)
        {
            // A pack that arrives while the store is still starting starts it again, with every id so far.
            if (!builder.Contains(productId))
            {
                builder.Add(productId);
            }

            store.Initialize(this, [.. builder]);
        }
        else if (controller is { } started && started.Products.All(product => product.Id != productId))
        {
            started.FetchProduct(
                productId,
                () => Log.Info($"{started.Products.Count} products loaded"),
                reason => Log.Error($"Product fetch failure: {reason}"));
            Log.Info($"Product {productId} loaded");
        }
    }
}
