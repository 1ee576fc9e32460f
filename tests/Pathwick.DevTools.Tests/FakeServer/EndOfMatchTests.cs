/*
 * Checks how a forced end of a match ranks the teams and what it changes in the client's records.
 * The first test calls the pure ManagerTest.Places on its own teams and needs no server. The
 * others create a match on an OfflineServer, call ManagerTest.EndGame with a place written as
 * text, and run time so that the end is processed. The results are then read from the game, its
 * ranking and the user's records.
 */
using System.Linq;
using Pathwick.Client.Shell;
using Pathwick.DevTools.FakeServer;
using Tovek.Games.Data;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.Currencies;
using Tovek.Games.Data.Users.Elo;
using Tovek.Games.Data.Users.Honor;

namespace Pathwick.DevTools.Tests.FakeServer;

public sealed class EndOfMatchTests
{
    /// <summary>
    /// The expected places are in team order. With place 3 for team 2, that team gets 3 and teams
    /// 1, 3 and 4 take the free places 1, 2 and 4. An own team of 0 stands for no team: place 4 is
    /// then left out, and the four teams get 1, 2, 3 and 5.
    /// </summary>
    [Theory]
    [InlineData(3, 2, new[] { 1, 3, 2, 4 })]
    [InlineData(1, 3, new[] { 2, 3, 1, 4 })]
    [InlineData(4, 1, new[] { 4, 1, 2, 3 })]
    [InlineData(4, 0, new[] { 1, 2, 3, 5 })]
    public void The_clients_team_takes_the_chosen_place_and_the_others_follow_in_team_order(
        int chosen, int ownTeam, int[] expected)
    {
        var teams = Enumerable.Range(1, 4).Select(id => new GameTeam { Id = id, RequiredPlayers = 1 }).ToList();
        // Team ids start at 1 and list indexes at 0, hence the subtraction.
        var own = ownTeam > 0 ? teams[ownTeam - 1] : null;

        var places = ManagerTest.Places(teams, own, chosen);

        Assert.Equal(expected, places.Select(entry => entry.Place));
    }

    /// <summary>
    /// In the last case place 4 is asked for in a layout of two teams, and the client ends up at 2,
    /// the lowest place there is.
    /// </summary>
    [Theory]
    [InlineData(GameRule.RuleSet1, GameDistribution.AllVsAll4, "1", 1)]
    [InlineData(GameRule.RuleSet1, GameDistribution.TwoTeams4, "2", 2)]
    [InlineData(GameRule.RuleSet2, GameDistribution.AllVsAll3, "3", 3)]
    [InlineData(GameRule.RuleSet2, GameDistribution.AllVsAll2, "4", 2)]
    public void A_forced_end_ranks_the_clients_team_at_the_chosen_place(
        GameRule rules, GameDistribution layout, string reason, int expected)
    {
        using var server = new OfflineServer();
        var settings = new PathwickSettings { Rules = rules, Distribution = layout };
        // The harness builds the match from testSettings, so they have to be in place before
        // SetGameTestModel.
        server.Harness.testSettings = settings;
        server.Harness.SetGameTestModel();
        server.Run(1);

        ManagerTest.EndGame(reason);
        server.Run(1);

        Assert.Equal(GameState.Finished, App.Game!.State);
        var match = (PathwickData)App.GameData!;
        Assert.Equal(expected, match.Ranking.GetPosition(App.Player!));
        Assert.Empty(match.TurnTimers.EnabledTimerPlayers);
        var survivors = match.PlayersOnGame.Select(player => match.Ranking.GetPosition(player)).Distinct();
        // Among players still in the game, the first rule set leaves only place 1. The second
        // keeps all teams in, so with three teams the places are 1, 2 and 3.
        Assert.Equal(rules == GameRule.RuleSet1 ? [1] : Enumerable.Range(1, settings.Distribution.Teams()), survivors.Order());
    }

    [Theory]
    [InlineData("1", 50, 0.2f, 1000)]
    [InlineData("3", -50, -0.2f, 0)]
    public void The_end_of_a_match_moves_the_rating_honour_and_gold_of_the_client(
        string place, int eloChange, float honorChange, long goldChange)
    {
        using var server = new OfflineServer();
        server.Harness.SetGameTestModel();
        var user = App.RequiredUser;
        var elo = user.Require<UserElo>();
        var honor = user.Require<UserHonor>();
        // Copies the plain values first, because elo, honor and the currency are live objects that
        // the end of the match changes.
        var before = (Elo: elo.Value, elo.Experience, elo.Level, elo.GamesPlayed, elo.GamesWinned, Honor: honor.Value, honor.Likes,
            honor.Abandons, Gold: user.Require<UserCurrencies>()[CurrencyType.Gold].Value);

        ManagerTest.EndGame(place);
        server.Run(1);

        Assert.Equal(before.Elo + eloChange, elo.Value);
        Assert.Equal(before.Experience + 100, elo.Experience);
        // Experience and level rise by the same 100 and 0.25 after a win and after third place,
        // while rating, honour and gold depend on the place.
        Assert.Equal(before.Level + 0.25f, elo.Level);
        // The counts of games played and won stay as they were, even for first place.
        Assert.Equal((before.GamesPlayed, before.GamesWinned), (elo.GamesPlayed, elo.GamesWinned));
        // Honour is a float, so adding or taking 0.2 is compared with a small tolerance.
        Assert.Equal(before.Honor + honorChange, honor.Value, 0.0001f);
        Assert.Equal((before.Likes, before.Abandons), (honor.Likes, honor.Abandons));
        Assert.Equal(before.Gold + goldChange, user.Require<UserCurrencies>()[CurrencyType.Gold].Value);
    }

    [Fact]
    public void A_spectator_gets_no_records_when_the_match_ends()
    {
        using var server = new OfflineServer();
        // Set before the match is made, so the client watches and holds no seat whose result could
        // be recorded.
        server.Harness.spectator = true;
        server.Harness.SetGameTestModel();
        var elo = App.RequiredUser.Require<UserElo>().Value;

        ManagerTest.EndGame("1");
        server.Run(1);

        Assert.Equal(GameState.Finished, App.Game!.State);
        Assert.Equal(elo, App.RequiredUser.Require<UserElo>().Value);
    }
}
