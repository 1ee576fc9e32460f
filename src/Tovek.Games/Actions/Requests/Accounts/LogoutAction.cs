/*
 * Has the resolver end a connection's login; it needs no fields, because the connection identifies
 * the user.
 */
using Tovek.Games.Managers;

namespace Tovek.Games.Actions.ServerActions.AccountActions;

/// <summary>Logs out.</summary>
public sealed class LogoutAction : ServerAccountAction
{
    public override void Execute(IServerAccountActionResolver resolver, IClientSocket client)
    {
        Ensure.LoggedIn(client, "Client is not logged");
        resolver.Logout(client);
    }
}
