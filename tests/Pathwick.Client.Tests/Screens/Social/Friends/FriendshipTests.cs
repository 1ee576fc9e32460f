/*
 * Plays user 1's friendships and blockades through the social screen and checks both the requests
 * sent and what the rows show. The callback given to FriendsScreen seeds the model before the
 * screen is built; most tests then press a row's button, read the request from App.Sent and act as
 * the server with Confirm or Reject. Pressing alone leaves the friendship lists as they were, so a
 * test that expects rows to move must first confirm or change the model, then let a frame pass.
 * The AddFriend and RemoveFriend test calls OnClicked directly, for cases where nothing may be
 * sent.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Pathwick.Client.Screens.Social.Friends;
using Tovek.Engine.Widgets;
using Tovek.Games.Actions;
using Tovek.Games.Actions.ClientActions.ModelActions;
using Tovek.Games.Actions.GlobalActions.BlockadeActions;
using Tovek.Games.Actions.GlobalActions.FriendshipActions;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.Friendships;
using Tovek.Games.Data.Users.ItemSelections;
using Tovek.Games.Data.Users.Profiles;
using static Pathwick.Client.UI.Conditions.ConditionEvaluation;

namespace Pathwick.Client.Tests.Screens.Social.Friends;

public sealed class FriendshipTests
{
    [Fact]
    public void Accepting_a_request_moves_its_user_to_the_friends_once_the_server_confirms()
    {
        using var screen = new FriendsScreen(s => s.Friendships.SetFriendship(s.Model(2), FriendshipState.RequestReceived));
        Assert.Equal(["Ann"], screen.Rows("Received"));
        Assert.Empty(screen.Rows("Accepted"));
        // Buttons returns active buttons only, in child order, so this also proves that no other
        // button is offered for a received request.
        Assert.Equal(["Accept", "Refuse", "Block"], FriendsScreen.Buttons(screen.Row("Received", "Ann")));

        screen.Press("Received", "Ann", "Accept");
        var sent = Assert.Single(screen.App.Sent<SetFriendshipAction>());
        // The accepting side sends the friendship from user 1 to user 2 with BothDirections false.
        Assert.Equal((1, 2, false), (sent.ClientId, sent.OtherId, sent.BothDirections));
        // Press has already run a frame after the click, so an unmoved row means the lists wait
        // for the answer and do not anticipate it.
        Assert.Equal(["Ann"], screen.Rows("Received"));
        Assert.Empty(screen.Rows("Accepted"));

        screen.App.Confirm(sent);
        // Confirm runs no frame of its own here, unlike Press and Open, so one is run before the
        // rows are read.
        screen.Stage.Frame();
        Assert.Empty(screen.Rows("Received"));
        Assert.Equal(["Ann"], screen.Rows("Accepted"));
        Assert.Equal(["Remove", "Block"], FriendsScreen.Buttons(screen.Row("Accepted", "Ann")));
    }

    // A short list cut through a row looks broken rather than scrollable: each request list shows whole rows and nothing of the next.
    [Theory]
    [InlineData(FriendshipState.RequestReceived, "Received", 2)]
    [InlineData(FriendshipState.RequestSended, "Sent", 1)]
    public void A_request_list_shows_whole_rows(FriendshipState state, string list, int whole)
    {
        using var screen = new FriendsScreen(s =>
        {
            // The fixture holds only two users besides user 1, but the Received case needs a row
            // beyond its two whole ones. Cid must be received before the loop, because Model(4)
            // asserts that the app knows the user.
            var cid = new User(4);
            cid.AddData(new UserProfile { Nickname = "Cid" });
            cid.AddData(new UserItemPublicSelections());
            s.App.Receive(new SetModelObjectsAction(cid));
            foreach (var id in new[] { 2, 3, 4 })
            {
                s.Friendships.SetFriendship(s.Model(id), state);
            }
        });
        var view = Box.Of(screen.Find(list).Subtree().Single(node => node.Name == "View"))!.WorldRect;

        // The names are given in the order in which the friendships were set, and the checks below
        // count on the rows standing in that order from the top.
        var rows = new[] { "Ann", "Bob", "Cid" }.Select(nickname => Box.Of(screen.Row(list, nickname))!.WorldRect).ToList();

        Assert.All(rows.Take(whole), row => Assert.True(view.Contains(row.Min) && view.Contains(row.Max), $"{row} is cut by {view}"));
        // Heights grow upwards, so a top at or below the view's bottom means that nothing of the
        // row shows. For "Sent", whole is 1: Ann must fit entirely and Bob, rows[1], must start
        // beneath the view.
        Assert.True(rows[whole].Top <= view.Bottom, $"{rows[whole]} shows in {view}");
    }

    /// <summary>
    /// A row gives the friendship with Ann (null for none), whether she is blocked, the list, the
    /// button, the request types and the notification keys. The last two are ordered: blocking a
    /// friend first ends the friendship and then adds the blockade. Keys are not the displayed
    /// text; "Removed friendship" reads "Request to end the friendship with Ann sent" in the toast.
    /// </summary>
    public static TheoryData<FriendshipState?, bool, string, string, Type[], string[]> Buttons => new()
    {
        { FriendshipState.RequestReceived, false, "Received", "Refuse", [typeof(RemoveFriendshipAction)], ["Removed friendship"] },
        { FriendshipState.RequestSended, false, "Sent", "Withdraw", [typeof(RemoveFriendshipAction)], ["Removed friendship"] },
        { FriendshipState.Accepted, false, "Accepted", "Remove", [typeof(RemoveFriendshipAction)], ["Removed friendship"] },
        { FriendshipState.Accepted, false, "Accepted", "Block", [typeof(RemoveFriendshipAction), typeof(AddBlockadeAction)], ["Removed friendship", "Locked user"] },
        { null, true, "Blocked", "Unblock", [typeof(RemoveBlockadeAction)], ["Remove locked user"] },
    };

    [Theory]
    [MemberData(nameof(Buttons))]
    public void Each_button_sends_its_requests_in_order_and_notifies_each_before_any_answer(
        FriendshipState? state, bool blocked, string list, string button, Type[] requests, string[] notifications)
    {
        using var screen = new FriendsScreen(s =>
        {
            if (state is { } friendship)
            {
                s.Friendships.SetFriendship(s.Model(2), friendship);
            }

            if (blocked)
            {
                s.Blockades.AddBlockade(s.Model(2));
            }
        });
        if (blocked)
        {
            // The screen opens on the friends view, while the Blocked list is reached through the
            // Enemies tab, which must be open before its button is clicked.
            screen.Open(Client.Screens.Social.State.SocialSection.Enemies);
        }

        var heard = new List<(string, List<string>)>();
        // Subscribed before the press, since the notifications are raised while the click is
        // handled and no request is confirmed in this test.
        FriendsScreen.UserSide.Notifications.onSetNotification += (key, parameters) => heard.Add((key, parameters));
        screen.Press(list, "Ann", button);

        var sent = screen.App.Sent<GlobalAction>();
        Assert.Equal(requests, sent.Select(request => request.GetType()));
        // The requests are of different classes and listed as GlobalAction, so OtherId is looked
        // up at run time; a request type without that property would fail here.
        Assert.All(sent, request => Assert.Equal((1, 2), (request.ClientId, ((dynamic)request).OtherId)));
        Assert.Equal(notifications, heard.Select(notification => notification.Item1));
        Assert.All(heard, notification => Assert.Equal(["Ann"], notification.Item2));
    }

    [Fact]
    public void Blocking_a_stranger_found_by_a_search_sends_only_the_blockade_and_moves_it_to_the_blocked_list()
    {
        // Bob is put straight into the search result, so no search request is needed, and he has
        // no friendship that blocking would have to end.
        using var screen = new FriendsScreen(s => s.Search.AddUser(s.Model(3)));
        screen.Open(Client.Screens.Social.State.SocialSection.SearchedUsers);
        Assert.Equal(["Add", "Block"], FriendsScreen.Buttons(screen.Row("Found", "Bob")));

        screen.Press("Found", "Bob", "Block");
        // Single over all global actions, not just blockades, is what proves that no
        // RemoveFriendshipAction goes along.
        var blockade = Assert.Single(screen.App.Sent<GlobalAction>());
        screen.App.Confirm(Assert.IsType<AddBlockadeAction>(blockade));
        // Open also runs a frame, which brings the confirmed blockade into the rows read next.
        screen.Open(Client.Screens.Social.State.SocialSection.Enemies);

        Assert.Equal(["Bob"], screen.Rows("Blocked"));
        Assert.Equal(["Unblock"], FriendsScreen.Buttons(screen.Row("Blocked", "Bob")));
    }

    [Fact]
    public void A_refused_request_changes_nothing_and_its_notification_stays_on_show()
    {
        using var screen = new FriendsScreen(s => s.Friendships.SetFriendship(s.Model(2), FriendshipState.Accepted));

        screen.Press("Accepted", "Ann", "Remove");
        screen.App.Reject(screen.App.Sent<RemoveFriendshipAction>().Single());
        screen.Stage.Frame();

        Assert.Equal(["Ann"], screen.Rows("Accepted"));
        // The toast reports that the request was sent, not its outcome, so the rejection neither
        // replaces nor hides it.
        Assert.Equal(("Request to end the friendship with Ann sent", true), screen.Toast);
    }

    [Fact]
    public void Adding_a_friend_and_removing_oneself_are_left_alone_while_a_pending_request_is_sent_again()
    {
        using var screen = new FriendsScreen(s =>
        {
            s.Friendships.SetFriendship(s.Model(2), FriendshipState.Accepted);
            s.Friendships.SetFriendship(s.Model(3), FriendshipState.RequestSended);
        });
        // One case each: user 2 is already a friend, user 1 is the player, and user 3 has a
        // request pending. Only the last may send, so the single server action must name user 3.
        var add = new AddFriend { User = screen.Model(2) };
        var removeSelf = new RemoveFriend { User = screen.Model(1) };
        var again = new AddFriend { User = screen.Model(3) };

        add.OnClicked();
        removeSelf.OnClicked();
        again.OnClicked();

        var sent = Assert.Single(screen.App.Sent<ServerAction>());
        Assert.Equal(3, Assert.IsType<SetFriendshipAction>(sent).OtherId);
    }

    [Fact]
    public void A_friend_who_asks_anew_leaves_the_friends_for_the_requests_and_the_counter_and_pulse_follow()
    {
        using var screen = new FriendsScreen(s => s.Friendships.SetFriendship(s.Model(2), FriendshipState.Accepted));
        var counter = screen.Stage.Attach(new Tovek.Engine.Text.Label(), new UILabelReceivedRequests()).Require<Tovek.Engine.Text.Label>();
        var alert = new AlertReceivedRequest();
        var none = new EvaluateEmptyFriendships();
        screen.Stage.Attach(alert, none);
        screen.Stage.Frame();
        alert.StartEvaluating();
        none.StartEvaluating();
        var pulses = new List<ContitionValue>();
        // Recorded only from here on, after both conditions have started, so the list holds
        // changes and not the starting value.
        alert.Evaluation.OnChange += () => pulses.Add(alert.Evaluation.Value);
        // The condition is True although Ann is an accepted friend, so it must not be read as "no
        // friendships at all".
        Assert.Equal(("0", ContitionValue.True), (counter.Text, none.Evaluation.Value));

        // Setting a new state for Ann replaces the accepted one, so she leaves one list for the
        // other instead of standing in both.
        screen.Friendships.SetFriendship(screen.Model(2), FriendshipState.RequestReceived);
        screen.Friendships.SetFriendship(screen.Model(3), FriendshipState.RequestSended);
        screen.Stage.Frame();

        Assert.Equal(["Ann"], screen.Rows("Received"));
        Assert.Empty(screen.Rows("Accepted"));
        // Two friendships changed but the counter shows 1, and the alert below goes True and back
        // to False only once: Bob's outgoing request adds to neither.
        Assert.Equal(("1", ContitionValue.False), (counter.Text, none.Evaluation.Value));
        Assert.Equal([ContitionValue.True, ContitionValue.False], pulses);
    }
}
