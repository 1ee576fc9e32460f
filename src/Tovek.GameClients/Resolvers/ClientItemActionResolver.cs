/*
 * Passes itself to the action, which can call back with a product id to have the purchase manager
 * confirm the pending purchase of that product.
 */
using Tovek.Games.Actions.ClientActions;
using Tovek.Games.Managers;

namespace Tovek.GameClients.Managers.ActionResolvers;

/// <summary>Completes the store purchases that the server has credited.</summary>
public sealed class ClientItemActionResolver(IIAPManager purchases) : ActionResolver<ClientItemAction>, IClientItemActionResolver
{
    public override void Resolve(ClientItemAction action, IClientSocket? client) => action.Execute(this);

    public void ConfirmProductPurchase(string productId) => purchases.ConfirmPendingPurchase(productId);
}
