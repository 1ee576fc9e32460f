/*
 * Carries the client's version number to the server, where the resolver judges it; the action
 * itself compares nothing.
 */
using Newtonsoft.Json;
using Tovek.Games.Managers;

namespace Tovek.Games.Actions.ServerActions.ValidationActions;

/// <summary>Asks whether this version of the client may connect.</summary>
public sealed class ValidateClientVersionAction(int clientVersion) : ServerValidationAction
{
    [JsonProperty] private readonly int clientVersion = clientVersion;

    private ValidateClientVersionAction()
        : this(0)
    {
    }

    public int ClientVersion => clientVersion;

    public override void Execute(IServerValidationActionResolver resolver, IClientSocket client)
    {
        // The version question belongs before the login, so a connection that already has a user
        // is refused here.
        Ensure.LoggedOut(client, "Client is logged.");
        resolver.ValidateVersion(client, clientVersion);
    }
}
