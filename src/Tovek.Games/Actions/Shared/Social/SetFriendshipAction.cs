using Newtonsoft.Json;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.Friendships;

namespace Tovek.Games.Actions.GlobalActions.FriendshipActions;

/// <summary>Asks for a friendship or accepts one; in both directions, makes it at once.</summary>
public sealed class SetFriendshipAction(int clientId, int otherId, bool bothDirections) : FriendshipAction(clientId, otherId)
{
    [JsonProperty] private readonly bool bothDirections = bothDirections;

    private SetFriendshipAction()
        : this(0, 0, false)
    {
    }

    public bool BothDirections => bothDirections;

    public override void Execute(IUser user, IUser other)
    {
        Set(other.Get<UserFriendships>(), user, request: FriendshipState.RequestReceived, awaited: FriendshipState.RequestSended);
        Set(user.Get<UserFriendships>(), other, request: FriendshipState.RequestSended, awaited: FriendshipState.RequestReceived);
    }

    /// <summary>Notes the request on one side, or accepts the friendship if that side holds the opposite request.</summary>
    private void Set(UserFriendships? side, IUser peer, FriendshipState request, FriendshipState awaited)
    {
        if (side is null)
        {
            return;
        }

        if (bothDirections || side.HasFriendship(peer, awaited))
        {
            side.SetFriendship(peer, FriendshipState.Accepted);
        }
        else if (!side.HasFriendship(peer))
        {
            side.SetFriendship(peer, request);
        }
    }
}
