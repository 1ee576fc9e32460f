/*
 * Asks the server to attach a Google login to an account. Execute requires a logged-in connection,
 * then passes the fields to the resolver, which does the linking.
 */
using Newtonsoft.Json;
using Tovek.Games.Managers;

namespace Tovek.Games.Actions.ServerActions.AccountActions;

/// <summary>Links a Google login to the account; when forced, even one that another account holds.</summary>
public sealed class AddGoogleExternalLoginAction(string login, string password, string userToken, int accountId, bool force)
    : ServerAccountAction
{
    [JsonProperty] private readonly string login = login;
    [JsonProperty] private readonly string password = password;
    [JsonProperty] private readonly string userToken = userToken;
    [JsonProperty] private readonly int accountId = accountId;
    /// <summary>
    /// Passed on as it came; the resolver acts on it.
    /// </summary>
    [JsonProperty] private readonly bool force = force;

    private AddGoogleExternalLoginAction()
        : this("", "", "", 0, false)
    {
    }

    public string Login => login;

    public string Password => password;

    public string UserToken => userToken;

    public int AccountId => accountId;

    public bool Force => force;

    public override void Execute(IServerAccountActionResolver resolver, IClientSocket client)
    {
        Ensure.LoggedIn(client, "Could not register. Client is not logged.");
        // Login, password and userToken are adjacent strings, so swapping two of them would still
        // compile; keep the order of the resolver's signature.
        resolver.AddGoogleExternalLogin(client, login, password, userToken, accountId, force);
    }
}
