/*
 * Sends an invitation's token with the id of the other user; the accepting user is the one logged
 * in on the connection.
 */
using Newtonsoft.Json;
using Tovek.Games.Managers;

namespace Tovek.Games.Actions.ServerActions.FrienshipActions;

/// <summary>Accepts another user's invitation link.</summary>
public sealed class AcceptFriendshipInvitationAction(string token, int otherId) : ServerFriendshipAction
{
    [JsonProperty] private readonly string token = token;
    [JsonProperty] private readonly int otherId = otherId;

    private AcceptFriendshipInvitationAction()
        : this("", 0)
    {
    }

    public string Token => token;

    public int OtherId => otherId;

    public override void Execute(IServerFriendshipActionResolver resolver, IClientSocket client)
    {
        Ensure.LoggedIn(client);
        // The resolver takes the id before the token, the reverse of this action's constructor.
        resolver.AcceptFriendshipInvitation(client, otherId, token);
    }
}
