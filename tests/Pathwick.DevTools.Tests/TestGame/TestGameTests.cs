/*
 * Checks the small pass-the-turn game that stands in for a real match: its settings, its turn
 * order and clocks, its ranking, its cloning and the button that passes. Most tests open a
 * TestStage first and then call Start, which seats users and starts a game whose data they drive
 * through ResolveAction. The button test goes through an OfflineServer and the global App state
 * instead, because the button takes no game as an argument.
 */
using System.Linq;
using Pathwick.Client.Shell;
using Pathwick.DevTools.TestGame;
using Tovek.Games.Actions;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Users;
using Tovek.Testing;

namespace Pathwick.DevTools.Tests.TestGame;

public sealed class TestGameTests
{
    /// <summary>
    /// Each row is read in both directions: a layout must yield its rules, and the rules must yield
    /// their layout. AllVsAll3 belongs to no preset, so it reads as Custom and has no way back to
    /// check.
    /// </summary>
    [Theory]
    [InlineData(GameDistribution.AllVsAll4, GameRule.RuleSet1)]
    [InlineData(GameDistribution.AllVsAll2, GameRule.RuleSet2)]
    [InlineData(GameDistribution.TwoTeams4, GameRule.RuleSet3)]
    [InlineData(GameDistribution.AllVsAll3, GameRule.Custom)]
    public void Its_presets_are_team_layouts(GameDistribution layout, GameRule rules)
    {
        Assert.Equal(rules, new TestGameSettings { Distribution = layout }.Rules);
        if (rules != GameRule.Custom)
        {
            // Initialisers run in written order, so Rules is set last and must replace the
            // AllVsAll3 set before it.
            Assert.Equal(layout, new TestGameSettings { Distribution = GameDistribution.AllVsAll3, Rules = rules }.Distribution);
        }
    }

    /// <summary>
    /// These rules have no layout of their own here, so the AllVsAll3 set before them must survive.
    /// </summary>
    [Theory]
    [InlineData(GameRule.Custom)]
    [InlineData(GameRule.RuleSet4)]
    [InlineData(GameRule.RuleSet5)]
    public void Other_presets_leave_the_layout_alone(GameRule rules) =>
        Assert.Equal(GameDistribution.AllVsAll3, new TestGameSettings { Distribution = GameDistribution.AllVsAll3, Rules = rules }.Distribution);

    [Fact]
    public void Passes_go_round_the_seats_and_a_player_out_of_turn_is_refused()
    {
        using var test = new TestStage();
        var data = Start(GameDistribution.AllVsAll4, users: 4);
        var seats = data.Players.Players;
        Assert.Same(seats[0], data.ActivePlayers.ActivePlayers.Single());

        // Five passes over four seats show the wrap: turns 1 to 5 land on seats 1, 2, 3, 0 and 1.
        for (var turn = 1; turn <= 5; turn++)
        {
            data.ResolveAction(new TestGameAction(data.ActivePlayers.ActivePlayers[0].Id, data.GameId), delayTicks: 0);
            Assert.Same(seats[turn % 4], data.ActivePlayers.ActivePlayers.Single());
        }

        // After the fifth pass seat 1 is to move, so seat 0 is out of turn.
        var idle = seats[0].Id;
        var refusal = Assert.Throws<NotExecutableActionException>(
            () => data.ResolveAction(new TestGameAction(idle, data.GameId), delayTicks: 0));
        Assert.Equal($"Player {idle} is not active player", refusal.Message);
        // The refused action must leave the clock of the player whose turn it is running.
        Assert.True(data.TurnTimers.IsTimerOn(seats[1], ignoreDelay: true));
    }

    [Fact]
    public void The_first_turn_waits_three_seconds_and_a_pass_gives_the_next_a_clock()
    {
        using var test = new TestStage();
        var data = Start(GameDistribution.AllVsAll2, users: 2);
        var (first, second) = (data.Players.Players[0], data.Players.Players[1]);

        // With ignoreDelay false the clock still reads as off at 2.9 s and as on at 3.1 s, which
        // brackets the three seconds.
        test.Run(2.9);
        Assert.False(data.TurnTimers.IsTimerOn(first, ignoreDelay: false));
        test.Run(0.2);
        Assert.True(data.TurnTimers.IsTimerOn(first, ignoreDelay: false));

        var pass = new TestGameAction(first.Id, data.GameId);
        data.ResolveAction(pass, delayTicks: 0);
        // Rolling the pass back does not return the turn: the checks below still find the second
        // player active and the first without a clock.
        data.RollbackAction(pass);

        Assert.Same(second, data.ActivePlayers.ActivePlayers.Single());
        Assert.True(data.TurnTimers.IsTimerOn(second, ignoreDelay: true));
        Assert.False(data.TurnTimers.IsTimerOn(first, ignoreDelay: true));
    }

    [Fact]
    public void Free_seats_are_drawn_too_and_without_seat_0_nobody_moves()
    {
        using var test = new TestStage(seed: 2);
        // One user in a game for four leaves three seats free. Forty games from a fixed seed are
        // enough for that user to land on each of the four positions at least once.
        var seatings = Enumerable.Range(0, 40).Select(_ => Start(GameDistribution.AllVsAll4, users: 1)).ToList();

        var seats = seatings.Select(data => data.Players.GetPosition(data.Players.Players[0])).Distinct().Order();
        Assert.Equal([0, 1, 2, 3], seats);
        // In these games position 0 is empty, so nobody is active and no clock runs.
        Assert.All(seatings.Where(data => data.Players.GetPositionPlayer(0) is null), data =>
        {
            Assert.Empty(data.ActivePlayers.ActivePlayers);
            Assert.Empty(data.TurnTimers.EnabledTimerPlayers);
        });
    }

    [Fact]
    public void Teams_rank_by_their_written_places_or_else_by_their_ids()
    {
        using var test = new TestStage();
        var data = Start(GameDistribution.AllVsAll3, users: 3);
        var teams = data.Players.Players.Select(player => player.Team).OrderBy(team => team.Id).ToList();

        // Only the third team gets a written place. The others fall back to their order by id, 1
        // and 2, so the third shares place 1 instead of coming third.
        data.Ranking.teamPositions[teams[2]] = 1;

        Assert.Equal([1, 2, 1], teams.Select(data.Ranking.GetPosition));
    }

    [Fact]
    public void A_clone_names_its_own_modules_and_starts_without_places()
    {
        using var test = new TestStage();
        var data = Start(GameDistribution.TwoTeams4, users: 4);
        data.Ranking.teamPositions[data.Players.Players[0].Team] = 2;

        using var copy = (TestGameData)data.Clone();

        // Each property must point at the module that the copy itself holds; one still pointing at
        // the source would let play on the copy change the source.
        Assert.Same(copy.Get<Tovek.Games.Data.Games.GameDataModules.OrderedPlayersModule>(), copy.Players);
        Assert.Same(copy.Get<TestRankingModule>(), copy.Ranking);
        Assert.Same(copy.Get<Tovek.Games.Data.Games.GameDataModules.ActivePlayersModule>(), copy.ActivePlayers);
        Assert.Same(copy.Get<Tovek.Games.Data.Games.GameDataModules.TurnTimersModule>(), copy.TurnTimers);
        Assert.Same(copy.Get<Tovek.Games.Data.Games.GameDataModules.EndVotationModule>(), copy.EndVotation);
        Assert.NotSame(data.Players, copy.Players);
        // The place 2 written above stays with the source.
        Assert.Empty(copy.Ranking.teamPositions);
    }

    [Fact]
    public void The_pass_button_passes_the_clients_turn_and_sends_nothing_without_a_game()
    {
        using var server = new OfflineServer();
        var button = new DoTestGameAction();
        // No game has been set up yet, so this click only has to return without throwing.
        button.OnClicked();
        server.Harness.testSettings = new TestGameSettings { Rules = GameRule.RuleSet2 };
        server.Harness.SetGameTestModel();
        var data = (TestGameData)App.GameData!;
        var me = App.RequiredClient.ClientId;
        // The other player may have been drawn to start. Passing for them first makes it the
        // client's turn, which the click below needs.
        if (!data.ActivePlayers.IsActivePlayer(me))
        {
            data.ResolveAction(new TestGameAction(data.ActivePlayers.ActivePlayers[0].Id, data.GameId) { Confirmed = true }, 0);
        }

        button.OnClicked();

        Assert.False(data.ActivePlayers.IsActivePlayer(me));
        // The last recorded action must be the client's own, not the pass made above for the other
        // player.
        Assert.Equal(me, Assert.IsType<TestGameAction>(data.Actions[^1]).ClientId);
    }

    /// <summary>
    /// Fills the teams in order with users numbered from 1 and stops at the given count, so fewer
    /// users than seats leave free seats: AllVsAll4 with one user adds only user 1.
    /// </summary>
    private static TestGameData Start(GameDistribution layout, int users)
    {
        var game = new Game(7, new TestGameSettings { Distribution = layout });
        var id = 0;
        foreach (var team in game.Teams)
        {
            for (var seat = 0; seat < team.RequiredPlayers && id < users; seat++)
            {
                team.AddPlayer(new User(++id));
            }
        }

        var data = ((TestGameSettings)game.Settings).CreateGameData(game.Id, game.Teams);
        data.StartGame();
        return data;
    }
}
