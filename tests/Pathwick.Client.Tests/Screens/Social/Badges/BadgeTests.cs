/*
 * Checks the small widgets that show a user's rating, level and name, and the conditions that tell
 * bots, the client and roles apart. Widgets are attached to one node along with the Label or
 * progress bar they write to, and are then given a user, whose data comes from Rated or Named. The
 * conditions are started by StartEvaluating and read through Evaluation. The culture is fixed to
 * en-US meanwhile, because the expected texts depend on its number format.
 */
using System;
using System.Globalization;
using Pathwick.Client.Screens.Social.Badges;
using Pathwick.Client.Screens.Social.Users;
using Pathwick.Client.Tests.Screens.Match.Players;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Progress;
using Tovek.Engine.Text;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.Elo;
using Tovek.Games.Data.Users.Profiles;
using Tovek.Testing;
using static Pathwick.Client.UI.Conditions.ConditionEvaluation;

namespace Pathwick.Client.Tests.Screens.Social.Badges;

public sealed class BadgeTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the culture from before
    /// the switch, ready for Dispose.
    /// </summary>
    private readonly CultureInfo culture = CultureInfo.CurrentCulture;
    private readonly TestStage test = new();
    private readonly TestModel model = new();

    public BadgeTests() => CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");

    public void Dispose()
    {
        model.Dispose();
        test.Dispose();
        CultureInfo.CurrentCulture = culture;
    }

    /// <summary>
    /// The text gives the points gained in the category and the points it takes. 1120 is 20 into a
    /// category of 50, so the bar stands at 20 / 50 = 0.4. At 2400 there is no next category, hence
    /// the dash and an empty bar. 900 lies 100 below the lowest one, and -100 / 50 = -2 is passed
    /// on without clamping.
    /// </summary>
    [Theory]
    [InlineData(1120, "20 / 50", 2, 0.4f)]
    [InlineData(2400, "650 / -", 8, 0f)]
    [InlineData(900, "-100 / 50", 0, -2f)]
    public void The_rating_shows_the_way_through_its_category(int rating, string text, int barLevel, float barProgress)
    {
        // The stored level of 1 matches none of the expected bar levels, so those must come from
        // the rating.
        var user = Rated(rating, level: 1);
        var (label, bar) = (new Label(), new UIProgressAnimator());
        var widgets = test.Attach(
            label,
            bar,
            new UILabelUserElo(UILabelUserElo.LevelPart.NextLevelProgress),
            new UIProgressAnimatorUserElo());

        // Reaches the label's widget and the bar's widget in one call, as both are a UIUser.
        widgets.Hand<UIUser>(widget => widget.User = user);

        Assert.Equal(text, label.Text);
        Assert.Equal(barLevel, bar.fromLevel);
        Assert.Equal(barProgress, bar.fromProgress, 4);
    }

    /// <summary>
    /// A level of 3.25 is level 3 with a quarter of the way to the next one done. The bar gets the
    /// two parts separately, as 3 and 0.25, whichever part the label shows.
    /// </summary>
    [Theory]
    [InlineData(UILabelUserLevel.LevelPart.Level, "3")]
    [InlineData(UILabelUserLevel.LevelPart.Percentage, "25%")]
    [InlineData(UILabelUserLevel.LevelPart.All, "3.25")]
    public void The_level_shows_its_number_its_way_to_the_next_or_both(UILabelUserLevel.LevelPart part, string text)
    {
        var (label, bar) = (new Label(), new UIProgressAnimator());
        var user = Rated(1000, level: 3.25f);
        var widgets = test.Attach(label, bar, new UILabelUserLevel(part), new UIProgressAnimatorUserLevel());
        widgets.Hand<UIUser>(widget => widget.User = user);

        Assert.Equal(text, label.Text);
        Assert.Equal((3, 0.25f), (bar.fromLevel, bar.fromProgress));
    }

    [Fact]
    public void A_badge_moves_to_another_user_at_once_and_lets_go_while_hidden()
    {
        var (first, second) = (Named(2, "Ada"), Named(3, string.Empty));
        var label = new Label();
        var name = new UILabelUserName();
        var node = test.Attach(label, name);

        name.User = first;
        name.User = second;
        // The label is the nickname followed by a space, so an empty nickname leaves just the
        // space. The switch shows at once, with no frame in between.
        Assert.Equal(" ", label.Text);

        node.Shown = false;
        // Both users are renamed while the node is hidden, and neither may reach the label.
        // Showing it again reads the current name of second.
        first.Get<UserProfile>()!.Nickname = "Grace";
        second.Get<UserProfile>()!.Nickname = "Hedy";
        Assert.Equal(" ", label.Text);

        node.Shown = true;
        Assert.Equal("Hedy ", label.Text);
    }

    [Fact]
    public void Bots_and_the_clients_own_user_are_told_apart()
    {
        var (bot, client) = (new EvaluateIsBot(), new EvaluateIsClientUser());
        test.Attach(bot, client);
        bot.StartEvaluating();
        client.StartEvaluating();
        // Without a user the answer is Unknown, not False.
        Assert.Equal((ContitionValue.Unknown, ContitionValue.Unknown), (bot.Evaluation.Value, client.Evaluation.Value));

        (bot.User, client.User) = (model.User(-5), model.User(0));
        // A negative id marks a bot. Id 0 does not, as the next check shows, and here it is not
        // the client either.
        Assert.Equal((ContitionValue.True, ContitionValue.False), (bot.Evaluation.Value, client.Evaluation.Value));

        (bot.User, client.User) = (model.User(0), model.Client);
        Assert.Equal((ContitionValue.False, ContitionValue.True), (bot.Evaluation.Value, client.Evaluation.Value));
    }

    [Fact]
    public void A_role_follows_the_clients_roles_and_is_false_for_a_user_without_them()
    {
        var roles = new UserRoles();
        ((User)model.Client).AddData(roles);
        var (own, other) = (new EvaluateClientRole(UserRole.Tester), new EvaluateUserRole(UserRole.Tester));
        test.Attach(own, other);
        // User 4 has no UserRoles at all, which has to count as False and not as Unknown.
        other.User = model.User(4);
        own.StartEvaluating();
        other.StartEvaluating();

        // Added after evaluation has started, so the condition must follow the change without
        // being started again.
        roles.AddRole(UserRole.Tester);
        Assert.Equal((ContitionValue.True, ContitionValue.False), (own.Evaluation.Value, other.Evaluation.Value));

        roles.RemoveRole(UserRole.Tester);
        Assert.Equal(ContitionValue.False, own.Evaluation.Value);
    }

    private User Rated(int rating, float level)
    {
        var user = (User)model.User(2);
        user.AddData(new UserElo { Value = rating, Level = level });
        return user;
    }

    /// <summary>
    /// The profile is there even when the nickname is empty, so a test can rename the user later.
    /// </summary>
    private User Named(int id, string nickname)
    {
        var user = (User)model.User(id);
        user.AddData(new UserProfile { Nickname = nickname });
        return user;
    }
}
