/*
 * Follows purchases from the item model through IAPManager to the store and the server. Items that
 * Arrive in the model make the manager initialize the FakeStore, which keeps the listener until a
 * test calls Start to play the store's successful answer. From then on the manager talks to the
 * FakeController, which only records what it is asked. Nothing completes by itself, so a test
 * reports a finished purchase by calling OnPurchaseCompleted.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Pathwick.Client.Device.Store;
using Pathwick.Client.Screens.Shop.State;
using Tovek.Games.Actions.ServerActions.ItemActions;
using Tovek.Games.Data.Items;

namespace Pathwick.Client.Tests.Screens.Shop.State;

public sealed class IAPManagerTests : IDisposable
{
    private readonly TestClient app = new();
    private readonly FakeStore store = new();
    private readonly IAPManager purchases;

    /// <summary>
    /// Created before any item arrives, so the manager has to react to each arrival.
    /// </summary>
    public IAPManagerTests() => purchases = new IAPManager(app.Models, store);

    public void Dispose() => app.Dispose();

    [Fact]
    public void Packs_start_the_store_with_every_id_so_far_until_it_has_started_and_then_are_fetched_one_by_one()
    {
        Arrive(new ConsumableProduct { Id = 1, ProductId = "gold.small" });
        // Has no product id to sell, so it causes no initialization.
        Arrive(new ConsumableItem { Id = 2 });
        Arrive(new ConsumableProduct { Id = 3, ProductId = "gold.large" });
        // Ends the phase in which each new pack initializes the store again with the whole list.
        // Afterwards only an unknown id is fetched: gold.large is already among the products, gems
        // is not.
        store.Start("gold.small", "gold.large");
        Arrive(new ConsumableProduct { Id = 4, ProductId = "gold.large" });
        Arrive(new ConsumableProduct { Id = 5, ProductId = "gems" });

        Assert.Equal(["gold.small", "gold.small gold.large"], store.Initializations);
        Assert.Equal(["gems"], store.Controller.Fetched);
        Assert.True(store.Controller.Restored);
    }

    [Fact]
    public void Before_the_store_has_started_there_are_no_products_and_nothing_is_bought_or_confirmed()
    {
        // Neither call has a controller to go to yet, and both must return without throwing.
        purchases.PurchaseProduct("gold.small");
        purchases.ConfirmPendingPurchase("gold.small");

        Assert.Null(purchases.GetProduct("gold.small"));
        Assert.Empty(purchases.GetProducts());
    }

    [Fact]
    public void A_completed_purchase_goes_to_the_server_and_its_confirmation_to_the_store_without_the_token_in_the_log()
    {
        // Some pack has to arrive first, since Start needs the listener that Initialize hands
        // over.
        Arrive(new ConsumableProduct { Id = 1, ProductId = "gems" });
        store.Start("gold.small", "gems");
        purchases.PurchaseProduct("gems");

        purchases.OnPurchaseCompleted(new StorePurchase { ProductId = "gems", Store = StoreType.Google, TransactionId = "T-9", Token = "secret-proof" });
        // Single also proves that the purchase is reported just once.
        var report = Assert.Single(app.Sent<PurchaseProductAction>());
        purchases.ConfirmPendingPurchase("gems");

        Assert.Equal(("gems", StoreType.Google, "T-9", "secret-proof"), (report.ProductId, report.StoreType, report.TransactionId, report.ValidationToken));
        Assert.Equal(["gems"], store.Controller.Purchased);
        Assert.Equal(["gems"], store.Controller.Confirmed);
        Assert.Equal("$1", purchases.GetProduct("gold.small")?.LocalizedPrice);
        // The token has to reach the server in the action, but no log line may contain it.
        Assert.DoesNotContain(app.Stage.Log.Lines, line => line.Message.Contains("secret-proof", StringComparison.Ordinal));
    }

    private void Arrive(Item item) => app.Models.Get<ItemModel>().Add(item);

    private sealed class FakeStore : IStore
    {
        private IStoreListener? listener;

        public List<string> Initializations { get; } = [];

        public FakeController Controller { get; } = new();

        /// <summary>
        /// Keeps the latest listener and records the ids of each call as one string, so two calls
        /// stay two entries.
        /// </summary>
        public void Initialize(IStoreListener listener, IReadOnlyCollection<string> productIds)
        {
            this.listener = listener;
            Initializations.Add(string.Join(' ', productIds));
        }

        /// <summary>
        /// Fills the products, each priced "$1", before telling the listener, so the manager finds
        /// them as soon as it is told. Throws if nothing has called Initialize yet.
        /// </summary>
        public void Start(params string[] products)
        {
            Controller.Products = [.. products.Select(id => new StoreProduct(id, "$1"))];
            (listener ?? throw new InvalidOperationException("The store was never started")).OnInitialized(Controller);
        }
    }

    private sealed class FakeController : IStoreController
    {
        public IReadOnlyList<StoreProduct> Products { get; set; } = [];

        public List<string> Fetched { get; } = [];

        public List<string> Purchased { get; } = [];

        public List<string> Confirmed { get; } = [];

        public bool Restored { get; private set; }

        /// <summary>
        /// Calls neither callback, so a fetched product stays pending.
        /// </summary>
        public void FetchProduct(string productId, Action onSuccess, Action<InitializationFailureReason> onFailure) => Fetched.Add(productId);

        /// <summary>
        /// Notes the request only; the completion has to be sent by the test.
        /// </summary>
        public void Purchase(string productId) => Purchased.Add(productId);

        public void ConfirmPendingPurchase(string productId) => Confirmed.Add(productId);

        public void RestoreTransactions() => Restored = true;
    }
}
