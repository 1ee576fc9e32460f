/*
 * Tracks one state per related user in two dictionaries: friendships, keyed by user, for callers,
 * and friendshipIds, keyed by id, for serialization. SetFriendship and RemoveFriendship change the
 * pair together under gate. A deserialized record holds ids alone until GetModelReferences turns
 * them into users, which must happen before it is read or merged. Merge then replaces the stored
 * relations with the received ones.
 */
using System;
using System.Collections.Generic;
using System.Threading;
using Newtonsoft.Json;
using Tovek.Games.Managers;

namespace Tovek.Games.Data.Users.Friendships;

/// <summary>A user's friends, and the requests that await an answer in either direction.</summary>
public sealed class UserFriendships : UserPrivateRecord<UserFriendships>
{
    private readonly Dictionary<IUser, FriendshipState> friendships = [];
    private readonly Lock gate = new();

    [JsonProperty] private Dictionary<int, FriendshipState> friendshipIds = [];

    public event Action<IUser, FriendshipState>? onSetFriendship;
    public event Action<IUser>? onRemoveFriendship;

    public Dictionary<IUser, FriendshipState> Friendships
    {
        get
        {
            lock (gate)
            {
                // A snapshot, so that Merge can remove entries while it walks the keys.
                return new(friendships);
            }
        }
    }

    public void SetFriendship(IUser user, FriendshipState state)
    {
        lock (gate)
        {
            friendshipIds[user.Id] = state;
            friendships[user] = state;
        }

        // Raised even if the state is the same as before, and outside the lock, so a slow handler
        // does not hold up other threads.
        onSetFriendship?.Invoke(user, state);
    }

    public bool RemoveFriendship(IUser user)
    {
        lock (gate)
        {
            if (!friendships.Remove(user))
            {
                return false;
            }

            friendshipIds.Remove(user.Id);
        }

        onRemoveFriendship?.Invoke(user);
        return true;
    }

    public bool HasFriendship(IUser user) => Find(user) is not null;

    /// <summary>
    /// With no relation Find gives null, which equals no state, so the result is false.
    /// </summary>
    public bool HasFriendship(IUser user, FriendshipState state) => Find(user) == state;

    /// <exception cref="KeyNotFoundException">There is no relation with that user.</exception>
    public FriendshipState GetFriendshipState(IUser user) =>
        Find(user) ?? throw new KeyNotFoundException($"No friendship with user {user.Id}");

    public override void GetModelReferences(ModelManager modelManager)
    {
        // The ids are swapped for an empty dictionary and added back by SetFriendship: if 5 and 9
        // arrive and the store knows just 5, then 9 is gone from both dictionaries.
        Dictionary<int, FriendshipState> receivedIds;
        lock (gate)
        {
            (receivedIds, friendshipIds) = (friendshipIds, []);
        }

        var users = modelManager.Get<UserModel>();
        foreach (var (id, state) in receivedIds)
        {
            if (users.Get(id) is { } user)
            {
                SetFriendship(user, state);
            }
        }
    }

    protected override void Merge(UserFriendships received)
    {
        foreach (var user in Friendships.Keys)
        {
            RemoveFriendship(user);
        }

        foreach (var (user, state) in received.Friendships)
        {
            SetFriendship(user, state);
        }
    }

    private FriendshipState? Find(IUser user)
    {
        lock (gate)
        {
            return friendships.TryGetValue(user, out var state) ? state : null;
        }
    }
}
