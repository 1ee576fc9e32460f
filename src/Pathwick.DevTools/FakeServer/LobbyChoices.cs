using System.Collections.Generic;
using Tovek.Games.Data.Games;

namespace Pathwick.DevTools.FakeServer;

/// <summary>The built-in game's settings, presets, team layouts and item types, as the lobby offers them.</summary>
internal static class LobbyChoices
{
    public const string GameName = "Pathwick";

    /// <summary>The item types of the game's own designs, in the order of their values.</summary>
    public static readonly string[] GameItemTypes = ["PathwickBoard", "PathwickToken"];

    public static PathwickSettings DefaultGameSettings => new() { Rules = GameRule.RuleSet1 };

    public static List<GameRule> SelectableRules => [GameRule.RuleSet1, GameRule.RuleSet2];

    public static List<GameDistribution> SelectableDistributions =>
        [GameDistribution.AllVsAll2, GameDistribution.AllVsAll3, GameDistribution.AllVsAll4, GameDistribution.TwoTeams4];
}
