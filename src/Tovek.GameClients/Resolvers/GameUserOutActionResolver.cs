/*
 * Finds the match through the other user's record, not through an id in the action, and runs the
 * action with both users and that match locked.
 */
using Tovek.Games.Actions;
using Tovek.Games.Actions.GlobalActions;
using Tovek.Games.Data.Users.Games;
using Tovek.Games.Managers;

namespace Tovek.GameClients.Managers.ActionResolvers;

/// <summary>Takes users out of the match that their record names, whichever one the action does.</summary>
public sealed class GameUserOutActionResolver(ModelManager models) : ActionResolver<GameUserOutAction>
{
    public override void Resolve(GameUserOutAction action, IClientSocket? client)
    {
        var user = models.RequireUser(action.ClientId);
        var other = models.RequireOther(action.OtherId);
        using var users = new ModelLocks(user, other);
        // Read only once the users are locked, since the match to lock next depends on this
        // record.
        var game = other.Get<UserGame>()?.Game;
        if (game is null && action.Scope == GameUserActionScope.All)
        {
            throw new NotExecutableActionException("Game does not exist");
        }

        // Locks other a second time, which a Monitor allows its owning thread, and then the match,
        // if there is one.
        using var match = new ModelLocks(other, game);
        action.Execute(user, other, game);
    }
}
