namespace Tovek.Games.Data.Users.Friendships;

/// <summary>Who asked whom, or that both are friends.</summary>
public enum FriendshipState
{
    RequestSended,
    RequestReceived,
    Accepted,
}
