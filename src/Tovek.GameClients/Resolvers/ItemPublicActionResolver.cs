using Tovek.Games.Actions.GlobalActions;
using Tovek.Games.Managers;

namespace Tovek.GameClients.Managers.ActionResolvers;

/// <summary>Changes the items and colours that everybody sees on a user.</summary>
public sealed class ItemPublicActionResolver(ModelManager models) : ActionResolver<ItemPublicAction>
{
    public override void Resolve(ItemPublicAction action, IClientSocket? client)
    {
        var user = models.RequireUser(action.ClientId);
        var item = models.RequireItem(action.ItemId);
        lock (user)
        {
            action.Execute(user, item);
        }
    }
}
