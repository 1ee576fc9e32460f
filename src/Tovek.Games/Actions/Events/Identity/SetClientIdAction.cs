using Newtonsoft.Json;

namespace Tovek.Games.Actions.ClientActions.IdentityActions;

/// <summary>Tells the client which user it is logged in as.</summary>
public sealed class SetClientIdAction(int clientId) : ClientIdentityAction
{
    [JsonProperty] private readonly int clientId = clientId;

    private SetClientIdAction()
        : this(0)
    {
    }

    public int ClientId => clientId;

    public override void Execute(IClientIdentityActionResolver resolver) => resolver.SetClientId(clientId);
}
