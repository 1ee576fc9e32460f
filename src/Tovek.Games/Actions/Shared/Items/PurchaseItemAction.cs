/*
 * Runs a purchase in a fixed order: check the item, post its price, record the purchase, then post
 * what a consumable yields. Each step starts only if the one before it was accepted.
 */
using Newtonsoft.Json;
using Tovek.Games.Data;
using Tovek.Games.Data.Items;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.Currencies;
using Tovek.Games.Data.Users.ItemPurchases;

namespace Tovek.Games.Actions.GlobalActions.ItemPrivateActions;

/// <summary>Buys an item of the catalogue.</summary>
public sealed class PurchaseItemAction(int clientId, int itemId, string? receipt) : ItemPrivateAction(clientId, itemId)
{
    [JsonProperty] private readonly string? receipt = receipt;

    private PurchaseItemAction()
        : this(0, 0, null)
    {
    }

    public string? Receipt => receipt;

    public override void Execute(IUser user, Item item)
    {
        var purchases = user.Require<UserItemPurchases>("items private");
        Ensure.Expected(
            item.State is ItemState.Purchasable or ItemState.TemporalPurchasable, $"Item {ItemId} is not in purchase state");
        // The pattern fails for a consumable, which makes the condition true, so only permanent
        // items are limited to one purchase.
        Ensure.Expected(item is not PermanentItem owned || !purchases.IsPurchased(owned), $"Item {ItemId} is already purchased");

        if (item is not IProduct)
        {
            // The price is negative because it leaves the balance: a cost of 200 with a discount
            // of 0.25 gives -200 * 0.75 = -150. Items that are an IProduct skip this step.
            var charged = AddMovement(user, $"Purchased item {item.Id}", [-item.Cost * (1 - item.Discount)]);
            Ensure.Expected(charged, $"Could not add item {item.Id} cost to user {user.Id}");
        }

        purchases.Purchase(item, receipt);

        if (item is ConsumableItem consumable)
        {
            var credited = AddMovement(user, $"Obtained item {item.Id}", [.. consumable.Winnings.Values]);
            Ensure.Expected(credited, $"Could not add item {item.Id} winnings to user {user.Id}");
        }
    }

    // This only checks and announces the movement. The balance changes when the server sends the movement back.
    private static bool AddMovement(IUser user, string concept, Currency[] amounts) =>
        user.Require<UserCurrencies>("currency").AddMovement(CurrencyMovement.Create(concept, amounts));
}
