/*
 * Reports a store purchase so that the server can credit it. Execute checks the login and hands
 * the store's details to the resolver, which has to judge the transaction.
 */
using Newtonsoft.Json;
using Tovek.Games.Managers;

namespace Tovek.Games.Actions.ServerActions.ItemActions;

/// <summary>Claims a currency pack bought in the device's store.</summary>
public sealed class PurchaseProductAction(
    string productId, string appBundleId, StoreType storeType, string transactionId, string validationToken)
    : ServerItemAction
{
    [JsonProperty] private readonly string productId = productId;
    [JsonProperty] private readonly string appBundleId = appBundleId;
    /// <summary>
    /// Json.NET writes an enum as its number unless set otherwise, so the order of StoreType's
    /// members matters: Google is 1, Apple 2.
    /// </summary>
    [JsonProperty] private readonly StoreType storeType = storeType;
    [JsonProperty] private readonly string transactionId = transactionId;
    [JsonProperty] private readonly string validationToken = validationToken;

    private PurchaseProductAction()
        : this("", "", default, "", "")
    {
    }

    public string ProductId => productId;

    public string AppBundleId => appBundleId;

    public StoreType StoreType => storeType;

    public string TransactionId => transactionId;

    public string ValidationToken => validationToken;

    public override void Execute(IServerItemActionResolver resolver, IClientSocket client)
    {
        Ensure.LoggedIn(client);
        // Four of the arguments are strings, so a swapped pair would compile unnoticed.
        resolver.PurchaseProduct(client, productId, appBundleId, storeType, transactionId, validationToken);
    }
}
