using Tovek.Games.Actions;
using Tovek.Games.Actions.ClientActions;
using Tovek.Games.Managers;

namespace Tovek.GameClients.Managers.ActionResolvers;

/// <summary>Applies a change that the server makes to a match's running data; the built-in game has none.</summary>
public sealed class ClientGameDataActionResolver(ModelManager models, SyncManager sync) : ActionResolver<ClientGameDataAction>
{
    public override void Resolve(ClientGameDataAction action, IClientSocket? client)
    {
        var game = models.RequireGame(action.GameId);
        lock (game)
        {
            action.Execute(game.RequireData(), sync.DelayUntil(action.Ticks));
        }
    }
}
