/*
 * Checks the feat lists, the count of waiting rewards and the countdown of a coming feat against a
 * screen built with chosen feats. Feats made by UserScreen.Feat without targets get a single one
 * of 3, so a value of 3 means a reward is waiting and 0 means none is. Clicks only produce
 * requests; the lists and the count change when the test sends records back or alters a feat
 * itself.
 */
using System;
using System.Linq;
using Pathwick.Client.Screens.Social.Feats;
using Pathwick.Client.Screens.Social.Feats.Conditions;
using Tovek.Games.Actions.ClientActions.UserActions;
using Tovek.Games.Actions.ServerActions.FeatActions;
using Tovek.Games.Data.Users.Feats;
using static Pathwick.Client.Tests.Screens.Social.Frame.UserScreen;

namespace Pathwick.Client.Tests.Screens.Social.Frame;

public sealed class FeatsTests : IDisposable
{
    private readonly TestClient app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void Missions_list_events_then_tutorials_then_missions_newest_first_and_achievements_have_their_own_tab()
    {
        var screen = new UserScreen(
            app,
            Feat(10, FeatType.Mission, 0),
            Feat(30, FeatType.Event, 1),
            Feat(12, FeatType.Mission, 0),
            Feat(20, FeatType.Tutorial, 2),
            Feat(1, FeatType.Achievement, 3, 0, (3, Gold(100)), (30, Gold(1000))));

        Assert.Equal([30, 20, 12, 10], ListedFeats(screen, "MissionsView"));
        Assert.False(screen.IsShown("AchievementsView"));

        screen.Click("Feats/Tabs/Achievements");

        Assert.Equal([1], ListedFeats(screen, "AchievementsView"));
        // At level 0 the first target, 3, applies, so a value of 3 reads as "3, 3". Word joins the
        // label's key and its parameters.
        Assert.Equal(
            ["Target value {0}: 3", "Base_Progress_VT: 3, 3"],
            [screen.Word("AchievementsView/List/View/Rows/Feat/Text"), screen.Word("AchievementsView/List/View/Rows/Feat/Progress/Text")]);
        // One child for each target of the achievement, here 3 and 30.
        Assert.Equal(2, screen.Find("AchievementsView/List/View/Rows/Feat/Levels").Children.Count);
    }

    [Fact]
    public void Collecting_a_reward_asks_the_server_and_the_row_and_count_follow_what_it_sends_back()
    {
        var achievement = Feat(1, FeatType.Achievement, 3, 0, (3, Gold(100)), (30, Gold(1000)));
        var screen = new UserScreen(app, achievement, Feat(5, FeatType.Mission, 3));
        screen.Click("Feats/Tabs/Achievements");
        // Both feats have reached their current target: the achievement with 3 of 3 at level 0,
        // the mission with 3 of its default 3.
        Assert.Equal("2", screen.Text("RewardableFeats/Count"));

        screen.Click("AchievementsView/List/View/Rows/Feat/Collect");

        var request = Assert.Single(app.Sent<GetFeatRewardAction>());
        Assert.Equal(1, request.FeatId);
        // The click alone must not change the row, which waits for the record from the server.
        Assert.True(screen.IsShown("AchievementsView/List/View/Rows/Feat/Collect"));

        // Same id and value but level 1, so the target moves on to 30. With 3 of 30 nothing is
        // left to collect, and the count falls from 2 to 1, the mission.
        var collected = Feat(1, FeatType.Achievement, 3, 1, (3, Gold(100)), (30, Gold(1000)));
        app.Receive(new SetUserObjectsAction(1, collected));
        app.Confirm(request);
        app.Stage.Frame();

        Assert.Equal(
            ["Target value {0}: 30", "Base_Progress_VT: 3, 30", "1"],
            [screen.Word("AchievementsView/List/View/Rows/Feat/Text"), screen.Word("AchievementsView/List/View/Rows/Feat/Progress/Text"), screen.Text("RewardableFeats/Count")]);
        Assert.False(screen.IsShown("AchievementsView/List/View/Rows/Feat/Collect"));
    }

    [Fact]
    public void A_rejected_feat_leaves_the_list_and_the_count_even_with_its_reward_waiting()
    {
        var screen = new UserScreen(app, Feat(5, FeatType.Mission, 3), Feat(6, FeatType.Mission, 0));
        var badge = screen.Find("RewardableFeats");
        Assert.Equal(("1", true), (screen.Text("RewardableFeats/Count"), badge.IsActive));

        // Both rows end in this path and Find takes the first, which the check of FeatId shows to
        // be feat 5, the one with a reward waiting.
        screen.Click("MissionsView/List/View/Rows/Feat/Reject");
        var request = Assert.Single(app.Sent<RejectFeatAction>());
        Assert.Equal(5, request.FeatId);

        // The feat is looked up while the record still has it, and the removal arrives before the
        // confirmation.
        app.Receive(new RemoveUserObjectsAction(1, screen.Feats.GetFeat(5)!));
        app.Confirm(request);
        app.Stage.Frame();

        Assert.Equal([6], ListedFeats(screen, "MissionsView"));
        Assert.Equal(("0", false), (screen.Text("RewardableFeats/Count"), badge.IsActive));
    }

    [Fact]
    public void A_merge_of_the_whole_record_counts_each_feat_once_and_the_alert_pulses_only_when_a_feat_changes()
    {
        var screen = new UserScreen(app, Feat(5, FeatType.Mission, 3), Feat(6, FeatType.Mission, 0));
        var alert = screen.Find("RewardableFeats").Require<AlertRewardableFeat>();
        var pulses = 0;
        // Subscribed only once the screen stands, so changes during its building are not counted.
        alert.Evaluation.OnChange += () => pulses++;

        // A new record with equal feats: merging it must leave the count at 1 instead of adding
        // feat 5 again, and must raise no pulse.
        var received = new UserFeats();
        received.AddFeat(Feat(5, FeatType.Mission, 3));
        received.AddFeat(Feat(6, FeatType.Mission, 0));
        app.Receive(new SetUserObjectsAction(1, received));
        app.Stage.Frame();
        Assert.Equal(("1", 0), (screen.Text("RewardableFeats/Count"), pulses));

        // Feat 6 reaches its target of 3, so the count becomes 2. This single change is expected
        // to raise OnChange twice, and the label follows without a frame in between.
        screen.Feats.GetFeat(6)!.Value = 3;

        Assert.Equal(("2", 2), (screen.Text("RewardableFeats/Count"), pulses));
        Assert.Equal(Tovek.Games.Data.Users.Feats.FeatType.Mission, screen.Feats.GetFeat(6)!.Type);
    }

    [Fact]
    public void An_announced_feat_counts_down_and_stops_at_zero()
    {
        var screen = new UserScreen(app);
        // Hours are not turned into days, so 100 stays 100, and the half second keeps the display
        // at 02 after the short time a frame takes.
        var coming = new ComingFeat { ComingDateTime = app.Stage.Stage.Now.AddHours(100).AddSeconds(2.5) };
        screen.Feats.AddComingFeat(coming);
        app.Stage.Frame();
        Assert.Equal("{0}:{1}:{2}: 100, 00, 02", screen.Word("Coming/Time"));

        // The clock runs well past the new moment, one second away, so a countdown without a stop
        // would go below zero.
        coming.ComingDateTime = app.Stage.Stage.Now.AddSeconds(1);
        app.Stage.Run(1);
        app.Stage.Run(2);

        Assert.Equal("{0}:{1}:{2}: 00, 00, 00", screen.Word("Coming/Time"));
    }

    /// <summary>
    /// Reads the feat ids from top to bottom by the rows' height instead of trusting the order of
    /// the children. Doomed rows are skipped because they can still be among the children.
    /// </summary>
    private static int[] ListedFeats(UserScreen screen, string view) =>
        [.. screen.Find(view + "/List/View/Rows").Children
            .Where(row => !row.IsDoomed)
            .OrderByDescending(row => row.Position.Y)
            .Select(row => row.FindBelow<UIFeat>()!.Feat!.Id)];
}
