/*
 * Pairs an invited user with a match; the inviting user is not in the message but comes from the
 * logged-in connection.
 */
using Newtonsoft.Json;
using Tovek.Games.Managers;

namespace Tovek.Games.Actions.ServerActions.GameActions;

/// <summary>Invites a user to a match.</summary>
public sealed class SendGameInvitationAction(int invitedPlayerId, int gameId) : ServerGameAction
{
    [JsonProperty] private readonly int invitedPlayerId = invitedPlayerId;
    [JsonProperty] private readonly int gameId = gameId;

    private SendGameInvitationAction()
        : this(0, 0)
    {
    }

    public int InvitedPlayerId => invitedPlayerId;

    public int GameId => gameId;

    public override void Execute(IServerGameActionResolver resolver, IClientSocket client)
    {
        Ensure.LoggedIn(client);
        // Both ids are ints, so swapping them would compile and invite the wrong user.
        resolver.SendGameInvitation(client, invitedPlayerId, gameId);
    }
}
