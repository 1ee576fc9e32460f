/*
 * Looks up the user and the item, throwing if either is unknown, then runs the action under the
 * user's lock alone; the item is not locked.
 */
using Tovek.Games.Actions.GlobalActions;
using Tovek.Games.Managers;

namespace Tovek.GameClients.Managers.ActionResolvers;

/// <summary>Changes a user's purchases, favourites and private selections.</summary>
public sealed class ItemPrivateActionResolver(ModelManager models) : ActionResolver<ItemPrivateAction>
{
    public override void Resolve(ItemPrivateAction action, IClientSocket? client)
    {
        var user = models.RequireUser(action.ClientId);
        var item = models.RequireItem(action.ItemId);
        lock (user)
        {
            action.Execute(user, item);
        }
    }
}
