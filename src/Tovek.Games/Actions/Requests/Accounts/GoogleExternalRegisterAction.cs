/*
 * Sends a Google id token together with a login and password. Execute requires a logged-out
 * connection; whether the token leads to a new account or an existing one is settled in the
 * resolver.
 */
using Newtonsoft.Json;
using Tovek.Games.Managers;

namespace Tovek.Games.Actions.ServerActions.AccountActions;

/// <summary>Registers or logs in with the id token of a Google sign-in.</summary>
public sealed class GoogleExternalRegisterAction(string login, string password, string userToken) : ServerAccountAction
{
    [JsonProperty] private readonly string login = login;
    [JsonProperty] private readonly string password = password;
    [JsonProperty] private readonly string userToken = userToken;

    private GoogleExternalRegisterAction()
        : this("", "", "")
    {
    }

    public string Login => login;

    public string Password => password;

    public string UserToken => userToken;

    public override void Execute(IServerAccountActionResolver resolver, IClientSocket client)
    {
        Ensure.LoggedOut(client, "Could not register. Client is already logged.");
        // All three values are strings, so the compiler will not notice a changed order.
        resolver.GoogleExternalRegister(client, login, password, userToken);
    }
}
