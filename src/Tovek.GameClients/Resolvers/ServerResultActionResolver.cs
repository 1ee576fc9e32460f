using Tovek.Games.Actions.ClientActions;
using Tovek.Games.Data.ServerResults;
using Tovek.Games.Managers;

namespace Tovek.GameClients.Managers.ActionResolvers;

/// <summary>Hands the server's answers to the requests that wait for them.</summary>
public sealed class ServerResultActionResolver(ServerResultManager results)
    : ActionResolver<ServerResultAction>, IServerResultActionResolver
{
    public override void Resolve(ServerResultAction action, IClientSocket? client) => action.Execute(this);

    public void ResolveServerResult(ServerResult result) => results.ResolveServerResult(result);
}
