/*
 * Checks how the rule set and the player layout of a game search pull each other along. The
 * widgets share one settings object, which holds the values, and one filter list, which names the
 * settings that count; a setting missing from the list is shown as Any, whatever value it holds.
 * The constructor binds the two labels, Button binds the buttons a test needs, and a click then
 * reaches the labels through those two shared objects.
 */
using System;
using System.Collections.Generic;
using Pathwick.Client.Screens.Lobby.Settings;
using Pathwick.Client.UI.Labels;
using Tovek.Collections;
using Tovek.Engine.Graphics;
using Tovek.Engine.Widgets;
using Tovek.Games.Data.Games;
using Tovek.Testing;
using static Pathwick.Client.Screens.Lobby.Settings.ChangeGameSetting;

namespace Pathwick.Client.Tests.Screens.Lobby.Settings;

public sealed class RuleCouplingTests : IDisposable
{
    private const string Any = UILabelGameSetting.GAMESETTINGS_ANY;

    private readonly TestStage test = new();
    /// <summary>
    /// The rule set is tied to the layout: writing a layout that does not fit it turns Rules into
    /// Custom, and choosing a rule set writes its layout back.
    /// </summary>
    private readonly PathwickSettings settings = new() { Rules = GameRule.RuleSet1 };
    private readonly ObservableList<string> filter = new();
    private readonly UILabelExtended rulesLabel = new();
    private readonly UILabelExtended distributionLabel = new();

    public RuleCouplingTests()
    {
        test.Attach(rulesLabel, new UILabelGameRules()).BindSearch(settings, filter);
        test.Attach(distributionLabel, new UILabelGameDistribution()).BindSearch(settings, filter);
    }

    public void Dispose() => test.Dispose();

    /// <summary>
    /// The first two rows step off an end of the ring and land on Any. Backwards from AllVsAll2 the
    /// value stays as it is, while forwards from TwoTeams4 it wraps to AllVsAll2, ready to be shown
    /// by the next step forward. The other two rows move to a plain neighbour.
    /// </summary>
    [Theory]
    [InlineData(GameDistribution.AllVsAll2, Direction.Previous, GameDistribution.AllVsAll2, Any)]
    [InlineData(GameDistribution.TwoTeams4, Direction.Next, GameDistribution.AllVsAll2, Any)]
    [InlineData(GameDistribution.AllVsAll3, Direction.Next, GameDistribution.AllVsAll4, "Base_Setting_DistributionType_AllVsAll4")]
    [InlineData(GameDistribution.AllVsAll3, Direction.Previous, GameDistribution.AllVsAll2, "Base_Setting_DistributionType_AllVsAll2")]
    public void A_shown_layout_steps_to_its_neighbour_or_to_Any(GameDistribution shown, Direction direction, GameDistribution held, string label)
    {
        settings.Distribution = shown;
        // Without its name in the filter the layout would already stand at Any, and the click
        // would leave Any instead of stepping on from the value shown.
        filter.Add(ChangeGameDistribution.PROPERTYNAME);

        Button(new ChangeGameDistribution(direction, anyOption: true)).OnClicked();

        Assert.Equal((held, label), (settings.Distribution, distributionLabel.key));
    }

    [Fact]
    public void Choosing_a_rule_set_brings_its_followers_into_the_filter_and_leaving_it_takes_them_out()
    {
        var rules = Button(new ChangeGameRules(Direction.Next, anyOption: true));
        // This button is not clicked but has to be there: it is the follower that puts the
        // layout's name into the filter when a rule set is chosen.
        Button(new ChangeGameDistribution(Direction.Next, anyOption: true));
        // Writing AllVsAll3 makes the rules Custom, yet both labels still say Any because the
        // filter is empty.
        settings.Distribution = GameDistribution.AllVsAll3;
        Assert.Equal((Any, Any, GameRule.Custom), (rulesLabel.key, distributionLabel.key, settings.Rules));

        // Leaving Any skips the Custom value held and goes to RuleSet1, which also changes the
        // layout from AllVsAll3 to AllVsAll4.
        rules.OnClicked();
        Assert.Equal(("Pathwick_Setting_GameRule_RuleSet1", "Base_Setting_DistributionType_AllVsAll4"), (rulesLabel.key, distributionLabel.key));

        rules.OnClicked();
        Assert.Equal("Pathwick_Setting_GameRule_RuleSet2", rulesLabel.key);

        // RuleSet2 is the last entry, so this step goes to Any. The value wraps to RuleSet1, and
        // both names leave the filter, the follower's included.
        rules.OnClicked();
        Assert.Equal((Any, Any, GameRule.RuleSet1), (rulesLabel.key, distributionLabel.key, settings.Rules));
        Assert.Empty(filter.Elements);
    }

    [Theory]
    [InlineData(Direction.Next)]
    [InlineData(Direction.Previous)]
    public void Custom_rules_step_to_the_first_rule_set_either_way(Direction direction)
    {
        var rules = Button(new ChangeGameRules(direction));
        // TwoTeams4 fits neither rule set, hence Custom. The label shows it instead of Any because
        // a button without an Any entry adds its setting to the filter when it is bound.
        settings.Distribution = GameDistribution.TwoTeams4;
        Assert.Equal("Base_Setting_GameRule_Custom", rulesLabel.key);

        rules.OnClicked();

        // Custom is no stop on the ring, so both directions enter at RuleSet1, which replaces
        // TwoTeams4 by its own layout.
        Assert.Equal(("Pathwick_Setting_GameRule_RuleSet1", GameDistribution.AllVsAll4), (rulesLabel.key, settings.Distribution));
    }

    [Fact]
    public void A_destroyed_follower_leaves_the_filter_alone()
    {
        var rules = Button(new ChangeGameRules(Direction.Next, anyOption: true));
        // The follower is bound and then destroyed at once. Had it kept listening, the click below
        // would add the layout's name as a second entry.
        Button(new ChangeGameDistribution(Direction.Next, anyOption: true)).Node.DestroyNow();

        rules.OnClicked();

        Assert.Equal([ChangeGameRules.PROPERTYNAME], filter.Elements);
    }

    [Fact]
    public void A_rule_set_picture_takes_its_atlas_and_name_from_the_value_or_from_Any()
    {
        // Makes an atlas with a single sprite of the given name, so that a name paired with the
        // wrong atlas would not be found in it.
        Atlas Of(string name) => new(new Texture(4, 4), [new(name, 0, 0, 4, 4)]);
        var (first, second, any) = (Of("first"), Of("second"), Of("any"));
        var sprite = new Sprite();
        test.Attach(sprite, new UISpriteGameRules(
            new Dictionary<GameRule, string> { [GameRule.Custom] = "custom", [GameRule.RuleSet1] = "first", [GameRule.RuleSet2] = "second" },
            "any",
            new Dictionary<GameRule, Atlas> { [GameRule.Custom] = any, [GameRule.RuleSet1] = first, [GameRule.RuleSet2] = second },
            any)).BindSearch(settings, filter);
        // The settings hold RuleSet1 here, but with an empty filter the picture for Any wins.
        Assert.Equal((any, "any"), (sprite.Atlas, sprite.SpriteName));

        var rules = Button(new ChangeGameRules(Direction.Next, anyOption: true));
        // The first click leaves Any for the RuleSet1 already held, and the second goes on to
        // RuleSet2.
        rules.OnClicked();
        rules.OnClicked();
        Assert.Equal((second, "second"), (sprite.Atlas, sprite.SpriteName));
    }

    /// <summary>
    /// Attaches the button before binding it, because BindSearch looks for widgets on the node that
    /// Attach returns. Every call shares the same settings and filter, which is what lets the
    /// buttons affect one another.
    /// </summary>
    private T Button<T>(T button)
        where T : ChangeGameSetting
    {
        test.Attach(button).BindSearch(settings, filter);
        return button;
    }
}
