/*
 * Looks up both users first, so an unknown id throws before any lock is taken, then runs the
 * action while both are locked.
 */
using Tovek.Games.Actions.GlobalActions;
using Tovek.Games.Managers;

namespace Tovek.GameClients.Managers.ActionResolvers;

/// <summary>Blocks and unblocks users.</summary>
public sealed class BlockadeActionResolver(ModelManager models) : ActionResolver<BlockadeAction>
{
    public override void Resolve(BlockadeAction action, IClientSocket? client)
    {
        var user = models.RequireUser(action.ClientId);
        var other = models.RequireOther(action.OtherId);
        using var locks = new ModelLocks(user, other);
        action.Execute(user, other);
    }
}
