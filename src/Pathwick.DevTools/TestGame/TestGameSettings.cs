/*
 * Ties rule sets to team layouts and creates the match data from these settings. The rule set is
 * worked out from Distribution and not stored here, so the two cannot drift apart.
 */
using System.Collections.Generic;
using System.Linq;
using Tovek.Games.Data.Games;

namespace Pathwick.DevTools.TestGame;

/// <summary>The settings of the pass-the-turn game, whose only presets are team layouts.</summary>
public sealed class TestGameSettings : GameSettings
{
    private static readonly Dictionary<GameRule, GameDistribution> Presets = new()
    {
        [GameRule.RuleSet1] = GameDistribution.AllVsAll4,
        [GameRule.RuleSet2] = GameDistribution.AllVsAll2,
        [GameRule.RuleSet3] = GameDistribution.TwoTeams4,
    };

    public override GameRule Rules
    {
        // A layout that matches no preset reads as Custom.
        get => Presets.Keys.FirstOrDefault(rule => Presets[rule] == Distribution, GameRule.Custom);
        set
        {
            // A rule set without a preset, such as Custom, leaves the layout unchanged.
            if (Presets.TryGetValue(value, out var distribution))
            {
                Distribution = distribution;
            }
        }
    }

    public override TestGameData CreateGameData(int gameId, IEnumerable<GameTeam> teams) => new(gameId, this, teams);
}
