/*
 * Account actions call these methods after checking the connection: AutoLogin, AutoRegister,
 * GoogleExternalRegister and TokenLogin come with a logged-out client, the Google linking methods
 * and Logout with a logged-in one.
 */
using Tovek.Games.Managers;

namespace Tovek.Games.Actions.ServerActions;

/// <summary>The server's handling of the requests about accounts and logins.</summary>
public interface IServerAccountActionResolver
{
    void AddGoogleExternalLogin(IClientSocket client, string login, string password, string userToken, int accountId, bool force);

    void AutoLogin(IClientSocket client, string login, string password);

    void AutoRegister(IClientSocket client, string login, string password);

    void GoogleExternalRegister(IClientSocket client, string login, string password, string userToken);

    /// <summary>
    /// The action has already found Google among the user's external logins.
    /// </summary>
    void RemoveGoogleExternalLogin(IClientSocket client);

    void TokenLogin(IClientSocket client, int userId, string token);

    void Logout(IClientSocket client);

    void FacebookExternalRegister(IClientSocket client, string login, string password, string userToken);
}
