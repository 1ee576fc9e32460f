/*
 * Logs a connection in by user id and token instead of login and password; Execute requires it to
 * be logged out first.
 */
using Newtonsoft.Json;
using Tovek.Games.Managers;

namespace Tovek.Games.Actions.ServerActions.AccountActions;

/// <summary>Logs in with a token.</summary>
public sealed class TokenLoginAction(int userId, string token) : ServerAccountAction
{
    /// <summary>
    /// Travels with the token because a logged-out connection has no user to take the id from.
    /// </summary>
    [JsonProperty] private readonly int userId = userId;
    [JsonProperty] private readonly string token = token;

    private TokenLoginAction()
        : this(0, "")
    {
    }

    public int UserId => userId;

    public string Token => token;

    public override void Execute(IServerAccountActionResolver resolver, IClientSocket client)
    {
        Ensure.LoggedOut(client, "Could not register. Client is already logged.");
        resolver.TokenLogin(client, userId, token);
    }
}
