/*
 * Follows earned values from the user's data through the managers to the bars and labels. While
 * the match runs, a new value moves a manager's PreviousValue; the first one after the end becomes
 * CurrentValue and sets Calculated. A bar stands at the previous value until UpdateProgress is
 * called and the result is in, then animates to the current one. Managers are reached through
 * static instances, so they must be on stage before a bar or label is attached.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Pathwick.Client.Screens.Match.Earned;
using Pathwick.Client.UI.Progress;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;
using Tovek.Games.Actions.ClientActions.UserActions;
using Tovek.Games.Data.Users.Games;

namespace Pathwick.Client.Tests.Screens.Match.Earned;

public sealed class EarnedValuesTests : IDisposable
{
    private readonly EarnedClient client = new();

    public void Dispose() => client.Dispose();

    [Fact]
    public void Values_before_the_end_move_the_previous_value_and_only_the_first_after_it_counts()
    {
        client.WithManagers();
        var calculated = 0;
        EarnedClient.Elo.onCalculated += () => calculated++;
        client.SendElo(1075, 3.5f);
        client.SendGold(1700);

        client.Finish();
        client.SendElo(1100, 3.75f);
        client.SendElo(1150, 4);
        client.SendGold(2100);
        client.SendGold(9000);

        // Ratings turn into category plus fraction: 1075 is halfway through category 1, hence 1.5,
        // and 1100 opens category 2. The later 1150 is ignored, and onCalculated fired once.
        Assert.Equal((1.5f, 2f, true, 1), (EarnedClient.Elo.PreviousValue, EarnedClient.Elo.CurrentValue, EarnedClient.Elo.Calculated, calculated));
        Assert.Equal((3.5f, 3.75f), (ManagerEarnedLevel.Instance!.PreviousValue, ManagerEarnedLevel.Instance.CurrentValue));
        Assert.Equal((1700L, 2100L), (EarnedClient.Gold.PreviousValue, EarnedClient.Gold.CurrentValue));
    }

    [Fact]
    public void A_manager_made_after_the_end_takes_the_value_at_once_and_counts_from_nothing()
    {
        client.Finish();

        client.WithManagers();

        // No value was seen during the match, so the previous one stays 0 and the stored 1500
        // counts as the result.
        Assert.Equal((0L, 1500L, true), (EarnedClient.Gold.PreviousValue, EarnedClient.Gold.CurrentValue, EarnedClient.Gold.Calculated));
    }

    [Fact]
    public void Once_the_match_is_left_a_manager_takes_no_value_and_a_destroyed_one_lets_go_of_the_user()
    {
        client.WithManagers();
        // An empty game record takes user 1 out of the match. The rating sent next leaves the
        // previous value at 0.5, from the initial 1025.
        client.App.Receive(new SetUserObjectsAction(1, new UserGame()));

        client.SendElo(1200, 5);
        Assert.Equal((0.5f, false), (EarnedClient.Elo.PreviousValue, EarnedClient.Elo.Calculated));

        var elo = EarnedClient.Elo;
        // The four managers share one node, so destroying it must empty the currency instances as
        // well.
        elo.Node.DestroyNow();
        Assert.Null(ManagerEarnedElo.Instance);
        Assert.Empty(ManagerEarnedCurrency.Instances);
    }

    /// <summary>
    /// Category 2 runs from 1100 to 1150, so 1125 gives 2.5 and 25 / 50. Category 4 starts at 1250
    /// and spans 100, so 1300 gives 4.5. A rating of 990 lies below the first category and is held
    /// at 0.
    /// </summary>
    [Theory]
    [InlineData(990, 0f, "0 / 50")]
    [InlineData(1125, 2.5f, "25 / 50")]
    [InlineData(1300, 4.5f, "50 / 100")]
    [InlineData(1800, 8f, "MAX")]
    public void The_rating_label_counts_points_within_the_category_and_never_below_the_first(int elo, float progress, string shown)
    {
        client.SendElo(elo, 1);
        client.WithManagers();

        var (bar, label) = client.Bar(new UIProgressAnimatorEarnedElo(), bar => new UILabelEarnedElo(bar));

        Assert.Equal((progress, shown), (bar.From, label.Text));
    }

    [Fact]
    public void A_bar_asked_before_the_value_arrives_waits_for_it_and_then_animates_by_the_change()
    {
        client.WithManagers();
        var (bar, label) = client.Bar(new UIProgressAnimatorEarnedLevel(), bar => new UILabelEarnedLevel(bar));
        var earned = bar.Node.Require<UIProgressAnimatorEarnedLevel>();
        var ended = 0;
        bar.onEndAnimation += () => ended++;
        Assert.Equal((3.25f, "25%"), (bar.From, label.Text));

        // The request comes before the result, so the bar must remember it: a second after the
        // finish it still stands at 3.25.
        earned.UpdateProgress();
        client.Finish();
        client.App.Stage.Run(1);
        Assert.Equal(3.25f, bar.From);

        client.SendElo(1025, 4.456f);
        client.App.Stage.Run(3);
        Assert.Equal(4.456f, bar.From, 0.001f);
        // The fraction of 4.456 is 45.6 percent, shown rounded as 46%. The climb of about 1.2
        // levels takes less than the three seconds run, and the end is reported once.
        Assert.Equal(("46%", 1), (label.Text, ended));
    }

    [Fact]
    public void A_bar_asked_while_never_shown_stands_at_the_value_after_the_match_once_it_is_shown()
    {
        client.WithManagers();
        var hidden = client.App.Stage.Attach();
        hidden.Shown = false;
        var earned = new UIProgressAnimatorEarnedElo();
        var bar = new UIProgressAnimator { frontSprite = new Sprite(), secondsPerLevel = 1 };
        hidden.Attach(new SceneObject("Bar", bar, earned));
        client.Finish();
        client.SendElo(1075, 3.25f);

        // Called while the node has never been shown, so no animation can run yet. Once shown, the
        // bar must stand at 1.5, the place of 1075.
        earned.UpdateProgress();
        hidden.Shown = true;
        client.App.Stage.Run(1);

        Assert.Equal(1.5f, bar.From);
    }

    [Fact]
    public void A_bar_whose_value_did_not_change_still_ends_its_animation()
    {
        client.WithManagers();
        var (bar, _) = client.Bar(new UIProgressAnimatorEarnedHonor());
        var ended = 0;
        bar.onEndAnimation += () => ended++;
        client.Finish();
        // The same honour as before still counts as the result arriving. The bar stays at 1.5, yet
        // onEndAnimation must fire for code that waits on it.
        client.SendHonor(0);

        bar.Node.Require<UIProgressAnimatorEarnedHonor>().UpdateProgress();
        client.App.Stage.Run(1);

        Assert.Equal((1.5f, 1), (bar.From, ended));
    }

    [Fact]
    public void A_fall_across_a_category_counts_in_the_span_of_the_category_it_falls_into()
    {
        client.SendElo(1200, 1);
        client.WithManagers();
        var (bar, label) = client.Bar(new UIProgressAnimatorEarnedElo(), bar => new UILabelEarnedElo(bar));
        var falls = new List<int>();
        bar.onDecreaseLevel += falls.Add;
        client.Finish();
        client.SendElo(1125, 1);
        var texts = new List<string>();

        bar.Node.Require<UIProgressAnimatorEarnedElo>().UpdateProgress();
        for (var frame = 0; frame < 150; frame++)
        {
            client.App.Stage.Frame();
            texts.Add(label.Text);
        }

        Assert.False(bar.increase);
        Assert.Equal([2], falls);
        // Splits the texts where the span first changes. The fall goes from 1200, which is 50 /
        // 100 in category 3, to 1125, which is 25 / 50 in category 2. As the second list must hold
        // nothing but spans of 50, a flicker back to 100 fails the test.
        var (above, below) = (texts.TakeWhile(text => text.EndsWith("/ 100", StringComparison.Ordinal)).ToList(), texts.SkipWhile(text => text.EndsWith("/ 100", StringComparison.Ordinal)).ToList());
        Assert.All(above, text => Assert.InRange(Reached(text), 0, 50));
        Assert.All(below, text => Assert.EndsWith("/ 50", text));
        Assert.Equal(("25 / 50", 2.5f), (below[^1], bar.From));
    }

    private static int Reached(string text) => int.Parse(text.Split(' ')[0], System.Globalization.CultureInfo.InvariantCulture);
}
