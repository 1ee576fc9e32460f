/*
 * Runs the action on a user and a match that may be absent, depending on the action's scope.
 */
using Tovek.Games.Actions;
using Tovek.Games.Actions.GlobalActions;
using Tovek.Games.Data.Games;
using Tovek.Games.Managers;

namespace Tovek.GameClients.Managers.ActionResolvers;

/// <summary>Brings players and spectators into matches.</summary>
public sealed class GameUserInActionResolver(ModelManager models) : ActionResolver<GameUserInAction>
{
    public override void Resolve(GameUserInAction action, IClientSocket? client)
    {
        var user = models.RequireUser(action.ClientId);
        // Get is used in place of RequireGame because a missing match is an error only for scope
        // All; otherwise the action receives null and just the user is locked.
        var game = models.Get<GameModel>().Get(action.GameId);
        if (game is null && action.Scope == GameUserActionScope.All)
        {
            throw new NotExecutableActionException($"Game {action.GameId} does not exist on user model");
        }

        using var locks = new ModelLocks(user, game);
        action.Execute(user, game);
    }
}
