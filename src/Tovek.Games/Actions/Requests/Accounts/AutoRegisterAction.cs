/*
 * Carries a login and password for a new account; Execute requires a logged-out connection and
 * leaves the registration to the resolver.
 */
using Newtonsoft.Json;
using Tovek.Games.Managers;

namespace Tovek.Games.Actions.ServerActions.AccountActions;

/// <summary>Registers an anonymous account under generated credentials.</summary>
public sealed class AutoRegisterAction(string login, string password) : ServerAccountAction
{
    /// <summary>
    /// The field's name is its JSON key, so renaming it changes the message that client and server
    /// must agree on.
    /// </summary>
    [JsonProperty] private readonly string login = login;
    [JsonProperty] private readonly string password = password;

    private AutoRegisterAction()
        : this("", "")
    {
    }

    public string Login => login;

    public string Password => password;

    public override void Execute(IServerAccountActionResolver resolver, IClientSocket client)
    {
        Ensure.LoggedOut(client, "Could not register. Client is already logged.");
        resolver.AutoRegister(client, login, password);
    }
}
