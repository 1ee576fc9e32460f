/*
 * Follows a user search into a friendship on the offline server. The search result is kept in the
 * client's UserSearch record, its first user gets the friendship request, and Run gives each
 * answer time to arrive.
 */
using System.Linq;
using Pathwick.Client.Shell;
using Tovek.Games.Actions.GlobalActions.FriendshipActions;
using Tovek.Games.Actions.ServerActions.UserSearchActions;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.Friendships;
using Tovek.Games.Data.Users.Profiles;
using Tovek.Games.Data.Users.UserSearch;

namespace Pathwick.DevTools.Tests.FakeServer;

public sealed class SocialAnswersTests
{
    [Fact]
    public void A_search_finds_generated_users_whom_a_friendship_request_then_turns_into_friends_a_moment_later()
    {
        using var server = new OfflineServer();
        var me = App.RequiredClient.ClientId;
        var search = App.RequiredUser.Require<UserSearch>();

        App.RequiredClient.RequestAction(new SearchUsersAction("Ann"));
        server.Run(1);
        var found = search.Users;
        // The searched text becomes the nicknames, numbered from 1.
        Assert.Equal(["Ann1", "Ann2", "Ann3"], found.Select(user => user.Require<UserProfile>().Nickname));

        App.RequiredClient.RequestAction(new SetFriendshipAction(me, found[0].Id, bothDirections: false));
        server.Run(1);
        var friendships = App.RequiredUser.Require<UserFriendships>();
        // After one second the request is only sent. Acceptance comes within the next three, so
        // both states can be seen in turn.
        Assert.True(friendships.HasFriendship(found[0], FriendshipState.RequestSended));
        server.Run(3);
        Assert.True(friendships.HasFriendship(found[0], FriendshipState.Accepted));

        // A search for null clears the earlier result.
        App.RequiredClient.RequestAction(new SearchUsersAction(null));
        server.Run(1);
        Assert.Equal(0, search.UserCount);
    }
}
