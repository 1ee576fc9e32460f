using Tovek.Games.Actions.ClientActions;
using Tovek.Games.Managers;

namespace Tovek.GameClients.Managers.ActionResolvers;

/// <summary>Keeps the stores as the server sends them.</summary>
public sealed class ClientModelActionResolver(ModelManager models) : ActionResolver<ClientModelAction>
{
    public override void Resolve(ClientModelAction action, IClientSocket? client) => action.Execute(models);
}
