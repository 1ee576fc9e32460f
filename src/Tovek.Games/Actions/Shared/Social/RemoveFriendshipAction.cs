using Newtonsoft.Json;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.Friendships;

namespace Tovek.Games.Actions.GlobalActions.FriendshipActions;

/// <summary>Withdraws the acting user's half of a friendship; in both directions, ends it altogether.</summary>
public sealed class RemoveFriendshipAction(int clientId, int otherId, bool bothDirections) : FriendshipAction(clientId, otherId)
{
    [JsonProperty] private readonly bool bothDirections = bothDirections;

    private RemoveFriendshipAction()
        : this(0, 0, false)
    {
    }

    public bool BothDirections => bothDirections;

    public override void Execute(IUser user, IUser other)
    {
        Remove(user.Get<UserFriendships>(), other, own: FriendshipState.RequestSended, left: FriendshipState.RequestReceived);
        Remove(other.Get<UserFriendships>(), user, own: FriendshipState.RequestReceived, left: FriendshipState.RequestSended);
    }

    /// <summary>Drops the acting user's own request from one side; of a friendship, the other's request is left.</summary>
    private void Remove(UserFriendships? side, IUser peer, FriendshipState own, FriendshipState left)
    {
        if (side is null)
        {
            return;
        }

        if (bothDirections || side.GetFriendshipState(peer) == own)
        {
            side.RemoveFriendship(peer);
        }
        else if (side.HasFriendship(peer, FriendshipState.Accepted))
        {
            side.SetFriendship(peer, left);
        }
    }
}
