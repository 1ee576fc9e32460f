using Tovek.Games.Managers;

namespace Tovek.Games.Actions.ServerActions;

/// <summary>The server's handling of the requests about invitation links.</summary>
public interface IServerFriendshipActionResolver
{
    void SetFriendshipInvitationToken(IClientSocket client, string token);

    void AcceptFriendshipInvitation(IClientSocket client, int otherId, string token);
}
