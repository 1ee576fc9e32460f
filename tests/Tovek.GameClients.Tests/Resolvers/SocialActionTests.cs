/*
 * Checks friendships and blockades between users 1 and 2 of a client that at first holds no social
 * records for them. Friendship cases go through AssertChanges, which gives both users a record,
 * applies one action and compares both sides at once. The other tests leave out a record on
 * purpose, to show what happens when the client holds one side or none.
 */
using System.Collections.Generic;
using Tovek.GameClients.Tests.Fixtures;
using Tovek.Games.Actions;
using Tovek.Games.Actions.GlobalActions.BlockadeActions;
using Tovek.Games.Actions.GlobalActions.FriendshipActions;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.Blockades;
using Tovek.Games.Data.Users.Friendships;
using static Tovek.Games.Data.Users.Friendships.FriendshipState;

namespace Tovek.GameClients.Tests.Resolvers;

public sealed class SocialActionTests
{
    private readonly TestClient client = new();

    public SocialActionTests() => client.ReceiveUsers(1, 2);

    // A state is that of user 1 towards user 2, whose own record mirrors it.
    [Theory]
    [InlineData(null, false, RequestSended)]
    [InlineData(RequestSended, false, RequestSended)]
    [InlineData(RequestReceived, false, Accepted)]
    [InlineData(Accepted, false, Accepted)]
    [InlineData(null, true, Accepted)]
    public void Asking_for_a_friendship(FriendshipState? before, bool bothDirections, FriendshipState? after) =>
        AssertChanges(before, new SetFriendshipAction(1, 2, bothDirections), after);

    /// <summary>
    /// Only user 1's own wish is withdrawn. From Accepted that leaves the wish of user 2, so user 1
    /// is back at RequestReceived; a request merely received stays, as user 1 has nothing to take
    /// back. With both directions the friendship goes entirely, and having none to begin with is no
    /// error.
    /// </summary>
    [Theory]
    [InlineData(Accepted, false, RequestReceived)]
    [InlineData(RequestSended, false, null)]
    [InlineData(RequestReceived, false, RequestReceived)]
    [InlineData(Accepted, true, null)]
    [InlineData(null, true, null)]
    public void Withdrawing_from_a_friendship(FriendshipState? before, bool bothDirections, FriendshipState? after) =>
        AssertChanges(before, new RemoveFriendshipAction(1, 2, bothDirections), after);

    [Fact]
    public void A_client_changes_only_the_side_whose_record_it_holds()
    {
        // Only user 2 has a record, so the request sent by user 1 appears there alone, seen from
        // the receiving end.
        var mine = Befriend(2, 1, null);

        client.Receive(new SetFriendshipAction(1, 2, false));
        Assert.True(mine.HasFriendship(client.User(1), RequestReceived));

        client.Receive(new RemoveFriendshipAction(1, 2, false));
        Assert.Empty(mine.Friendships);
        // User 2's record is empty by now, so the repeated one-way removal finds no entry and
        // throws.
        Assert.Throws<KeyNotFoundException>(() => client.Receive(new RemoveFriendshipAction(1, 2, false)));
    }

    [Fact]
    public void A_user_is_blocked_once_and_unblocked_once()
    {
        // The first id is the user who blocks and the second the one who is blocked. Both actions
        // are first refused for want of a record and then reused once it has been added.
        var (block, unblock) = (new AddBlockadeAction(2, 1), new RemoveBlockadeAction(2, 1));
        AssertRefused("User 2 has no blockade data", block);
        AssertRefused("User 2 has no blocakde data", unblock);
        var blockades = new UserBlockades();
        client.User(2).AddData(blockades);

        client.Receive(block);
        Assert.Equal([client.User(1)], blockades.Blockades);
        AssertRefused("User 1 is already locked by user 2", block);

        client.Receive(unblock);
        Assert.Empty(blockades.Blockades);
        AssertRefused("User 1 is not locked by user 2", unblock);
    }

    /// <summary>
    /// Only the two request states swap. Accepted and no friendship look the same from either side.
    /// </summary>
    private static FriendshipState? Mirror(FriendshipState? state) => state switch
    {
        RequestSended => RequestReceived,
        RequestReceived => RequestSended,
        _ => state,
    };

    /// <summary>
    /// Turns a missing entry into null, so that it can be compared with the nullable states of the
    /// theories.
    /// </summary>
    private static FriendshipState? StateOf(UserFriendships side, IUser peer) =>
        side.HasFriendship(peer) ? side.GetFriendshipState(peer) : null;

    /// <summary>
    /// Adds the record even when the state is null, because an empty record and a missing one are
    /// different cases. It fills one side only; the caller must set the other to match.
    /// </summary>
    private UserFriendships Befriend(int userId, int peerId, FriendshipState? state)
    {
        var side = new UserFriendships();
        client.User(userId).AddData(side);
        if (state is not null)
        {
            side.SetFriendship(client.User(peerId), state.Value);
        }

        return side;
    }

    private void AssertChanges(FriendshipState? before, IAction action, FriendshipState? after)
    {
        // For a request received by user 1, user 2 starts with RequestSended. Asking back then has
        // to give Accepted in both records, and comparing them as a pair catches a change made to
        // one side only.
        var (first, second) = (Befriend(1, 2, before), Befriend(2, 1, Mirror(before)));

        client.Receive(action);

        Assert.Equal((after, Mirror(after)), (StateOf(first, client.User(2)), StateOf(second, client.User(1))));
    }

    /// <summary>
    /// The message is compared in full, so its spelling counts.
    /// </summary>
    private void AssertRefused(string reason, IAction action) =>
        Assert.Equal(reason, Assert.Throws<UnexpectedActionException>(() => client.Receive(action)).Message);
}
