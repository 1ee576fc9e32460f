/*
 * Checks the records that link a user to others: blockades, search results and friendships. Each
 * test receives a record, logs its events and merges a second message, which empties the record
 * before refilling it. User ids are resolved through the mirror, where 99 is unknown and therefore
 * skipped.
 */
using System.Collections.Generic;
using System.Linq;
using Tovek.Games.Data.Users.Blockades;
using Tovek.Games.Data.Users.Friendships;
using Tovek.Games.Data.Users.UserSearch;
using Tovek.Serialization;

namespace Tovek.Games.Tests.Model.Users;

public sealed class SocialRecordTests
{
    private readonly Mirror mirror = new();

    [Fact]
    public void Blockades_are_emptied_and_refilled_skipping_unknown_and_repeated_ids()
    {
        var blockades = mirror.Receive<UserBlockades>(""" "blockadeIds": [5, 99, 7, 5] """);
        Assert.Equal([5, 7], Mirror.WrittenIds(blockades, "blockadeIds"));
        var log = new EventLog(blockades);

        // User 5 is in both messages and is still removed and added again. The two refused calls
        // that follow come before the log is read, which proves that they raise no event.
        mirror.Receive<UserBlockades>(""" "blockadeIds": [3, 5] """);

        Assert.False(blockades.AddBlockade(mirror.User(3)));
        Assert.False(blockades.RemoveBlockade(mirror.User(7)));
        Assert.Equal("onRemoveBlockade 5, onRemoveBlockade 7, onAddBlockade 3, onAddBlockade 5", log.Take());
        Assert.Equal([mirror.User(3), mirror.User(5)], blockades.Blockades);
        Assert.Equal([3, 5], Mirror.WrittenIds(blockades, "blockadeIds"));
    }

    [Fact]
    public void A_search_result_replaces_the_one_before()
    {
        var search = mirror.Receive<UserSearch>(""" "userIds": [2] """);
        var log = new EventLog(search);

        // User 2 leaves and returns behind 4, so the result takes the order of the new message.
        mirror.Receive<UserSearch>(""" "userIds": [4, 99, 2] """);

        Assert.Equal("onRemoveUser 2, onAddUser 4, onAddUser 2", log.Take());
        Assert.Equal([4, 2], search.Users.Select(user => user.Id));
    }

    [Fact]
    public void Friendships_are_emptied_and_refilled_skipping_unknown_ids()
    {
        var friends = mirror.Receive<UserFriendships>(""" "friendshipIds": {"2": 1, "99": 2, "3": 0} """);
        var log = new EventLog(friends);

        mirror.Receive<UserFriendships>(""" "friendshipIds": {"2": 2} """);

        Assert.False(friends.RemoveFriendship(mirror.User(3)));
        Assert.Equal("onRemoveFriendship 2, onRemoveFriendship 3, onSetFriendship 2 Accepted", log.Take());
        Assert.True(friends.HasFriendship(mirror.User(2)));
        Assert.False(friends.HasFriendship(mirror.User(2), FriendshipState.RequestReceived));
        Assert.False(friends.HasFriendship(mirror.User(3), FriendshipState.RequestSended));
        // Asking for the state of a user without a friendship throws, so callers need to check
        // with HasFriendship first.
        Assert.Throws<KeyNotFoundException>(() => friends.GetFriendshipState(mirror.User(3)));
        // In the written map the "$id" is the serializer's reference number, while the key "2" is
        // the user's id and its value 2 means Accepted.
        Assert.EndsWith("""friendshipIds":{"$id":"2","2":2}}""", JsonSerializer.Serialize(friends));
    }
}
