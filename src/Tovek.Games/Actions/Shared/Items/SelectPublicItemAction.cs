/*
 * Puts a purchased, permanent, public item into the user's public selections, the ones
 * SelectAvatarColorAction later reads.
 */
using Tovek.Games.Data.Items;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.ItemSelections;

namespace Tovek.Games.Actions.GlobalActions.ItemPublicActions;

/// <summary>Selects an item that everybody sees.</summary>
public sealed class SelectPublicItemAction(int clientId, int itemId) : ItemPublicAction(clientId, itemId)
{
    private SelectPublicItemAction()
        : this(0, 0)
    {
    }

    public override void Execute(IUser user, Item item)
    {
        var permanent = item.RequirePermanent();
        // The mirror of the check in SelectPrivateItemAction: an item fits only one of the two
        // actions.
        Ensure.Expected(permanent.IsPublic, $"Item {ItemId}is not public");
        user.RequirePurchased(permanent);
        user.Require<UserItemPublicSelections>("selected public item").Select(permanent);
    }
}
