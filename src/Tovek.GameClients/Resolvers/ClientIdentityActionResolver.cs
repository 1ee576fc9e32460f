using Tovek.Games.Actions.ClientActions;
using Tovek.Games.Managers;

namespace Tovek.GameClients.Managers.ActionResolvers;

/// <summary>Takes the client's identity from the server.</summary>
public sealed class ClientIdentityActionResolver(ClientManager clientManager)
    : ActionResolver<ClientIdentityAction>, IClientIdentityActionResolver
{
    public override void Resolve(ClientIdentityAction action, IClientSocket? client) => action.Execute(this);

    public void SetClientId(int clientId) => clientManager.ClientId = clientId;

    public void SetMinimunClientVersion(int version)
    {
        // The client has asked about its version by now.
    }
}
