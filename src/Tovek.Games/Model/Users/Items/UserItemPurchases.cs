using System;
using System.Collections.Generic;
using Newtonsoft.Json;
using Tovek.Games.Data.Items;
using Tovek.Games.Managers;

namespace Tovek.Games.Data.Users.ItemPurchases;

/// <summary>The permanent items that a user owns.</summary>
public sealed class UserItemPurchases : UserPrivateRecord<UserItemPurchases>
{
    private readonly ReferenceList<PermanentItem> purchasedItems = new();

    /// <summary>Raised with the store's receipt, if there is one; a merge raises it for old purchases too.</summary>
    public event Action<Item, string?>? onPurchaseItem;

    public List<PermanentItem> PurchasedItems => purchasedItems.ToList();

    [JsonProperty("purchasedItemIds")]
    private List<int> PurchasedItemIds { get => purchasedItems.Ids; set => purchasedItems.Ids = value; }

    public List<T> GetPurchasedItems<T>() => purchasedItems.OfType<T>();

    public bool IsPurchased(PermanentItem item) => purchasedItems.Contains(item);

    public bool IsPurchased(int id) => purchasedItems.Contains(id);

    /// <summary>Records a permanent item that is not yet owned; a consumable is only announced.</summary>
    public bool Purchase(Item item, string? receipt)
    {
        if (item is PermanentItem permanent && !purchasedItems.Add(permanent))
        {
            return false;
        }

        onPurchaseItem?.Invoke(item, receipt);
        return true;
    }

    public override void GetModelReferences(ModelManager modelManager) => purchasedItems.Link(modelManager.Get<ItemModel>().Get);

    protected override void Merge(UserItemPurchases received)
    {
        PurchasedItems.ForEach(item => purchasedItems.Remove(item));
        received.PurchasedItems.ForEach(item => Purchase(item, receipt: null));
    }
}
