/*
 * Adds a store product id to a consumable item and merges it only from another ConsumableProduct.
 */
using Newtonsoft.Json;

namespace Tovek.Games.Data.Items;

/// <summary>A consumable that is sold through the device's store.</summary>
public sealed class ConsumableProduct : ConsumableItem, IProduct
{
    [JsonProperty] private string? productId;

    public string? ProductId { get => productId; set => productId = value; }

    public override void SetValuesFrom(Item item)
    {
        if (item is ConsumableProduct product)
        {
            // Set before the base call, which ends by raising onSetValues.
            productId = product.productId;
            base.SetValuesFrom(item);
        }
    }
}
