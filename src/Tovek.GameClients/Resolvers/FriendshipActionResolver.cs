/*
 * Requires both users to be known before it locks them; ModelLocks sorts the pair, so crosswise
 * requests between two users take the locks in one order.
 */
using Tovek.Games.Actions.GlobalActions;
using Tovek.Games.Managers;

namespace Tovek.GameClients.Managers.ActionResolvers;

/// <summary>Makes and ends friendships.</summary>
public sealed class FriendshipActionResolver(ModelManager models) : ActionResolver<FriendshipAction>
{
    public override void Resolve(FriendshipAction action, IClientSocket? client)
    {
        var user = models.RequireUser(action.ClientId);
        var other = models.RequireOther(action.OtherId);
        using var locks = new ModelLocks(user, other);
        action.Execute(user, other);
    }
}
