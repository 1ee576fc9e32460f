using Tovek.Games.Actions.ClientActions;
using Tovek.Games.Managers;

namespace Tovek.GameClients.Managers.ActionResolvers;

/// <summary>Starts, hands over and finishes matches on the server's word.</summary>
public sealed class ClientGameActionResolver(ModelManager models) : ActionResolver<ClientGameAction>
{
    public override void Resolve(ClientGameAction action, IClientSocket? client)
    {
        var game = models.RequireGame(action.GameId);
        lock (game)
        {
            action.Execute(game);
        }
    }
}
