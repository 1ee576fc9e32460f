/*
 * Puts a purchased, permanent, non-public item into the user's private selections.
 */
using Tovek.Games.Data.Items;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.ItemSelections;

namespace Tovek.Games.Actions.GlobalActions.ItemPrivateActions;

/// <summary>Selects an item that only its owner sees.</summary>
public sealed class SelectPrivateItemAction(int clientId, int itemId) : ItemPrivateAction(clientId, itemId)
{
    private SelectPrivateItemAction()
        : this(0, 0)
    {
    }

    public override void Execute(IUser user, Item item)
    {
        var permanent = item.RequirePermanent();
        // Private and public selections are separate records, so a public item is refused here and
        // goes through SelectPublicItemAction instead.
        Ensure.Expected(!permanent.IsPublic, $"Item {ItemId} is public");
        user.RequirePurchased(permanent);
        user.Require<UserItemPrivateSelections>("selected private item").Select(permanent);
    }
}
