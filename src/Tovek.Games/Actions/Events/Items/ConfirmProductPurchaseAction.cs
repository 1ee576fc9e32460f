using Newtonsoft.Json;

namespace Tovek.Games.Actions.ClientActions.ItemActions;

/// <summary>Says that a product has been credited, so that the device's store may complete its purchase.</summary>
public sealed class ConfirmProductPurchaseAction(string productId) : ClientItemAction
{
    [JsonProperty] private readonly string productId = productId;

    private ConfirmProductPurchaseAction()
        : this("")
    {
    }

    public string ProductId => productId;

    public override void Execute(IClientItemActionResolver resolver) => resolver.ConfirmProductPurchase(productId);
}
