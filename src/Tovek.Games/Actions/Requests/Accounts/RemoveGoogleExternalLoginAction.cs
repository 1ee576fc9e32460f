/*
 * Has the resolver unlink Google after two checks: the connection is logged in, and its user has
 * such a login.
 */
using Tovek.Games.Data.Users;
using Tovek.Games.Managers;

namespace Tovek.Games.Actions.ServerActions.AccountActions;

/// <summary>Unlinks the account's Google login.</summary>
public sealed class RemoveGoogleExternalLoginAction : ServerAccountAction
{
    public override void Execute(IServerAccountActionResolver resolver, IClientSocket client)
    {
        Ensure.LoggedIn(client, "Could not register. Client is not logged.");
        // A missing user or record gives an empty list, so the next check fails with its own
        // message.
        var logins = client.User?.Get<UserExternalLogins>()?.ExternalLogins ?? [];
        Ensure.Executable(
            logins.Contains(ExternalLoginProvider.Google), $"User {client.ClientId} does not have Google external login");

        resolver.RemoveGoogleExternalLogin(client);
    }
}
