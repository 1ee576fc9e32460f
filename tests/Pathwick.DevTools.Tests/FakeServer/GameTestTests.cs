/*
 * Lets bots play whole matches while the client watches, once for each pairing of a rule set with
 * a selectable layout. Layouts supplies the cases, and PlayMatch runs one of them and returns the
 * game for the checks.
 */
using Pathwick.Client.Screens.Lobby.State;
using Pathwick.Client.Shell;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Games.GameDataModules;

namespace Pathwick.DevTools.Tests.FakeServer;

public sealed class GameTestTests
{
    public static TheoryData<GameRule, GameDistribution> Layouts()
    {
        var cases = new TheoryData<GameRule, GameDistribution>();
        // The layouts come from the lobby's own list, so one added there is tested here under both
        // rule sets.
        foreach (var rules in new[] { GameRule.RuleSet1, GameRule.RuleSet2 })
        {
            foreach (var layout in ControlsGame.SelectableDistributions)
            {
                cases.Add(rules, layout);
            }
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Layouts))]
    public void Bots_play_a_watched_match_to_its_end(GameRule rules, GameDistribution layout)
    {
        // The seed is computed from the case, so a failing match can be replayed exactly.
        using var server = new OfflineServer(seed: (int)rules * 10 + (int)layout);
        var settings = new PathwickSettings { Rules = rules, Distribution = layout };

        var game = server.PlayMatch(settings, spectator: true);

        Assert.Equal(GameState.Finished, game.State);
        Assert.True(game.Data!.IsFinished);
        Assert.Equal(settings.RequiredPlayers, game.Data.Require<PlayersModule>().PlayersCount);
        Assert.Contains(App.RequiredUser, game.Spectators);
        Assert.True(game.Data.ActionCount > 0);
    }
}
