/*
 * Checks the tables behind a match's settings, which turn a layout into teams and a mode into a
 * rule set, and then how settings are copied and serialized. The layout test derives the expected
 * teams from the enum names, so a newly added layout is covered without a change here.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using System.Text.RegularExpressions;
using Tovek.Games.Data.Games;
using Tovek.Serialization;

namespace Tovek.Games.Tests.Games;

public sealed class GameSettingsTests
{
    [Fact]
    public void Every_layout_has_the_teams_that_its_name_promises()
    {
        // The index plus 2 is the number of teams: "TwoTeams" at 0 gives 2.
        string[] teamCounts = ["TwoTeams", "ThreeTeams", "FourTeams", "FiveTeams", "SixTeams"];

        Assert.All(Enum.GetValues<GameDistribution>(), layout =>
        {
            // Splits "TwoTeams4" into "TwoTeams" and "4".
            var name = Regex.Match(layout.ToString(), @"(\D+)(\d+)").Groups;
            var (kind, seats) = (name[1].Value, int.Parse(name[2].Value, CultureInfo.InvariantCulture));
            var teams = kind == "AllVsAll" ? seats : Array.IndexOf(teamCounts, kind) + 2;
            // TwoTeams4 gives [2, 2] and OneVsAll3 gives [1, 2], for which the value of teams is
            // not used.
            int[] expected = kind == "OneVsAll" ? [1, seats - 1] : [.. Enumerable.Repeat(seats / teams, teams)];

            Assert.Equal(expected, layout.TeamPlayers());
            Assert.Equal((expected.Length, seats), (layout.Teams(), layout.Players()));
        });
        // Numbers without a layout give no teams and no players instead of an exception.
        Assert.Empty(((GameDistribution)33).TeamPlayers());
        Assert.Equal(0, ((GameDistribution)(-1)).Players());
    }

    [Fact]
    public void A_mode_names_the_rule_set_of_its_number()
    {
        Assert.Equal([GameRule.RuleSet1, GameRule.RuleSet5], [GameMode.Mode1.Rules(), GameMode.Mode5.Rules()]);
        Assert.Equal("Undefined enum value", Assert.Throws<InvalidOperationException>(() => ((GameMode)5).Rules()).Message);
    }

    [Fact]
    public void Copying_announces_only_what_differs_and_keeps_the_seed()
    {
        var settings = new SpellingSettings();
        settings.ChangeSeed(5);
        var other = new SpellingSettings
        {
            Type = GameType.MatchMaking,
            Rules = GameRule.RuleSet2,
            Distribution = GameDistribution.TwoTeams4,
        };
        List<string> events = [];
        settings.onSetDistribution += () => events.Add("distribution");
        settings.onSetRules += () => events.Add("rules");
        settings.onSetType += () => events.Add("type");

        settings.CopyValuesFrom(other);
        settings.CopyValuesFrom(other);

        // Both "rules" entries come before "distribution", so they belong to the first copy; the
        // second finds equal values and announces nothing.
        Assert.Equal(["type", "rules", "rules", "distribution"], events);
        Assert.Equal((5, 4), (settings.Seed, settings.RequiredPlayers));
    }

    /// <summary>
    /// Zero must come back as 0, not as a seed picked by the reader, and a negative seed must keep
    /// its sign.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-77)]
    public void Every_reader_gets_the_seed_of_the_writer(int seed)
    {
        var settings = new SpellingSettings();
        settings.ChangeSeed(seed);

        var read = JsonSerializer.Clone<GameSettings>(settings)!;

        Assert.Equal((seed, settings.CreationDate), (read.Seed, read.CreationDate));
    }
}
