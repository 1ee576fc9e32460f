/*
 * Sends the token that the logged-in user's invitation link will carry;
 * AcceptFriendshipInvitationAction later brings a token back from the other side.
 */
using Newtonsoft.Json;
using Tovek.Games.Managers;

namespace Tovek.Games.Actions.ServerActions.FrienshipActions;

/// <summary>Registers the token of an invitation link.</summary>
public sealed class SetFriendshipInvitationTokenAction(string token) : ServerFriendshipAction
{
    [JsonProperty] private readonly string token = token;

    private SetFriendshipInvitationTokenAction()
        : this("")
    {
    }

    public string Token => token;

    public override void Execute(IServerFriendshipActionResolver resolver, IClientSocket client)
    {
        // The token is registered for the connection's user, so a login must exist first.
        Ensure.LoggedIn(client);
        resolver.SetFriendshipInvitationToken(client, token);
    }
}
