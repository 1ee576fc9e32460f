/*
 * Checks the state classes behind the user section without building a screen: the social view with
 * its search, the notifications and the order of the feats. They report through events, so the
 * tests subscribe and compare what was heard. Only the search test needs a TestClient, because a
 * search goes out as a request.
 */
using System.Collections.Generic;
using Pathwick.Client.Screens.Social.State;
using Tovek.Games.Actions.ServerActions.UserSearchActions;
using Tovek.Games.Data.Users.Feats;

namespace Pathwick.Client.Tests.Screens.Social.State;

public sealed class ControlsUserTests
{
    [Fact]
    public void Showing_a_social_view_forgets_the_search_answer_and_says_so_first()
    {
        var social = new ControlsSocial { SearchDone = true };
        var log = new List<string>();
        social.onSetSearchDone += () => log.Add($"done {social.SearchDone} {social.FocusedSection}");
        social.onSetFocusedSection += () => log.Add("section");

        social.FocusedSection = SocialSection.Frienships;

        // Listeners to the search event must already read SearchDone as False, and the section
        // event comes after it.
        Assert.Equal(["done False Frienships", "section"], log);
    }

    [Fact]
    public void A_search_is_answered_only_by_an_acceptance_and_an_empty_one_ends_the_search()
    {
        using var app = new TestClient();
        var social = new ControlsSocial();

        social.Search("Ann");
        // A rejection counts as no answer, so the same nickname can be searched again and goes out
        // as a second request, at index 1.
        app.Reject(app.Sent<SearchUsersAction>()[0]);
        Assert.False(social.SearchDone);
        social.Search("Ann");
        app.Confirm(app.Sent<SearchUsersAction>()[1]);
        Assert.True(social.SearchDone);
        social.Search("");

        Assert.False(social.SearchDone);
        Assert.Equal(3, app.Sent<SearchUsersAction>().Count);
        // The empty search leaves the nickname out of the frame sent, rather than sending an empty
        // one.
        Assert.DoesNotContain("nickname", app.Frames[^1], System.StringComparison.Ordinal);
    }

    [Fact]
    public void A_notification_without_parameters_arrives_with_an_empty_list()
    {
        var notifications = new ControlsNotifications();
        // Raised with no one subscribed: it must not fail, and it is not repeated to the later
        // listener.
        notifications.SetNotification("Lost", null);
        List<string>? received = null;
        notifications.onSetNotification += (_, parameters) => received = parameters;

        notifications.SetNotification("Set friendship", null);

        Assert.Equal([], received);
    }

    [Fact]
    public void Feats_show_events_first_and_within_a_type_the_greatest_id_first()
    {
        var feats = new List<Feat>
        {
            new() { Id = 1, Type = FeatType.Mission },
            new() { Id = 5, Type = FeatType.Achievement },
            new() { Id = 2, Type = FeatType.Mission },
            new() { Id = 3, Type = FeatType.Event },
        };

        // The types rank Event, Mission, Achievement, so feat 5 comes last despite the greatest
        // id; within Mission, 2 precedes 1.
        feats.Sort(ControlsAchievements.Compare);

        Assert.Equal([3, 2, 1, 5], feats.ConvertAll(feat => feat.Id));
        // A null feat compares as equal instead of throwing.
        Assert.Equal(0, ControlsAchievements.Compare(null, feats[0]));
    }
}
