/*
 * Runs the action with the acting user and the match both locked, in the same order as the move
 * pipeline does; an unknown user or match throws beforehand.
 */
using Tovek.Games.Actions.GlobalActions;
using Tovek.Games.Managers;

namespace Tovek.GameClients.Managers.ActionResolvers;

/// <summary>Applies what players do within a match, other than moves.</summary>
public sealed class GameInnerActionResolver(ModelManager models) : ActionResolver<GameInnerAction>
{
    public override void Resolve(GameInnerAction action, IClientSocket? client)
    {
        var user = models.RequireUser(action.ClientId);
        var game = models.RequireGame(action.GameId);
        using var locks = new ModelLocks(user, game);
        action.Execute(user, game);
    }
}
