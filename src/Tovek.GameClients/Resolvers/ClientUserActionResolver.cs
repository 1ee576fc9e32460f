/*
 * Finds the user by id and runs the action under that user's lock; the model manager goes along as
 * well, but is not locked here.
 */
using Tovek.Games.Actions.ClientActions;
using Tovek.Games.Managers;

namespace Tovek.GameClients.Managers.ActionResolvers;

/// <summary>Keeps a user's records as the server sends them.</summary>
public sealed class ClientUserActionResolver(ModelManager models) : ActionResolver<ClientUserAction>
{
    public override void Resolve(ClientUserAction action, IClientSocket? client)
    {
        var user = models.RequireUser(action.UserId);
        lock (user)
        {
            action.Execute(user, models);
        }
    }
}
