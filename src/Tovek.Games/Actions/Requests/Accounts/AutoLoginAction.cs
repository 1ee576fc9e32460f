/*
 * Carries stored credentials to the server, where Execute requires a connection without a login
 * before the resolver tries them.
 */
using Newtonsoft.Json;
using Tovek.Games.Managers;

namespace Tovek.Games.Actions.ServerActions.AccountActions;

/// <summary>Logs in with stored credentials.</summary>
public sealed class AutoLoginAction(string login, string password) : ServerAccountAction
{
    [JsonProperty] private readonly string login = login;
    [JsonProperty] private readonly string password = password;

    private AutoLoginAction()
        : this("", "")
    {
    }

    public string Login => login;

    public string Password => password;

    public override void Execute(IServerAccountActionResolver resolver, IClientSocket client)
    {
        // Comes before the resolver call, so a connection that already has a login does not start
        // a second one.
        Ensure.LoggedOut(client, "Could not register. Client is already logged.");
        resolver.AutoLogin(client, login, password);
    }
}
