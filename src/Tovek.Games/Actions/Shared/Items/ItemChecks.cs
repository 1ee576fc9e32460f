using Tovek.Games.Data.Items;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.ItemPurchases;

namespace Tovek.Games.Actions.GlobalActions;

/// <summary>The preconditions that several item actions share.</summary>
internal static class ItemChecks
{
    public static PermanentItem RequirePermanent(this Item item) =>
        item as PermanentItem ?? throw new UnexpectedActionException($"Item {item.Id} is consumable");

    /// <summary>Purchases are private, so on the clients of other users there is nothing to check.</summary>
    public static void RequirePurchased(this IUser user, PermanentItem item) =>
        Ensure.Expected(user.Get<UserItemPurchases>()?.IsPurchased(item) ?? true, $"Item {item.Id} is not purchased");
}
