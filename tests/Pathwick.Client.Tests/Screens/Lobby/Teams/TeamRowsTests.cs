/*
 * Tests the lists of players, seats and teams, together with the widgets that style a team's row.
 * A list builds its rows from factories when a game or team is handed to it and follows later
 * changes; where there is a table, the order comes from the table's comparer and not from the
 * order of the children. Rows turns what a list would show into a short text such as "Player:3
 * Seat", so that one comparison covers which rows exist, what they are bound to and how they are
 * sorted.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Pathwick.Client.Screens.Lobby.Teams;
using Pathwick.Client.Screens.Match.Players;
using Pathwick.Client.Screens.Social.Users;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.Tests.Screens.Match.Players;
using Pathwick.Client.UI.Fitting;
using Tovek.Engine.Layout;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Games.GameDataModules;
using Tovek.Testing;

namespace Pathwick.Client.Tests.Screens.Lobby.Teams;

public sealed class TeamRowsTests : IDisposable
{
    private readonly TestStage test = new();
    private readonly TestModel model = new();

    public void Dispose()
    {
        model.Dispose();
        test.Dispose();
    }

    [Fact]
    public void A_team_lists_its_players_first_and_an_empty_row_for_each_free_seat()
    {
        // Two seats to a team: users 1 and 2 fill the first, and user 3 has the second with one
        // seat free.
        var game = model.Game(GameDistribution.TwoTeams4, 1, 2, 3);
        var (full, half) = (game.Teams[0], game.Teams[1]);
        // The first factory makes the row of a free seat and the second the row of a player; just
        // the latter has a widget to bind a user to.
        var seats = new UIParentTeamPlayers(() => new SceneObject("Seat"), () => new SceneObject("Player", new UserName()));
        var node = test.Attach(
            seats,
            new Table(),
            new UITableTeamPlayers(new Dictionary<GameDistribution, int> { [GameDistribution.TwoTeams4] = 2 }));
        node.HandGameAndTeam(game, half);
        Assert.Equal("Player:3 Seat", Rows(node));

        full.RemovePlayer(model.User(2));
        // Hands the same list another team, so the row of user 3 has to go as well.
        node.HandGameAndTeam(game, full);
        test.Frame();
        Assert.Equal("Player:1 Seat", Rows(node));
        // The number of columns comes from the dictionary entry for this layout.
        Assert.Equal(2, node.Require<Table>().Columns);

        // A full team: on a tie the later row comes first.
        TestModel.Seat(game, model.User(4));
        // The list takes in user 4 by itself: the free row is replaced without handing the team
        // over again.
        Assert.Equal("Player:4 Player:1", Rows(node));
    }

    [Fact]
    public void A_running_match_lists_its_seats_by_number_with_the_seat_and_the_user_bound()
    {
        var game = model.Match(GameDistribution.AllVsAll3);
        var seats = game.Data!.Get<OrderedPlayersModule>()!;
        var list = new UIParentGamePlayers(
            () => new SceneObject("Player", new UserName(), new SeatProbe()),
            () => new SceneObject("Seat"));
        var node = test.Attach(list);
        list.Game = game;

        // The expected order is read from the match's own module, so the test does not depend on
        // which user got which seat.
        var expected = seats.Players.OrderBy(seats.GetPosition).Select(player => $"Player:{player.Id}");
        Assert.Equal(string.Join(' ', expected), Rows(node));
        // User and seat are bound separately on a row, so this makes sure that they belong to the
        // same player.
        Assert.All(node.FindAllBelow<SeatProbe>(), probe => Assert.Same(probe.User, probe.Player?.User));

        list.Game = null;
        // Removed rows can stay among the children until the frame is over, and Children, unlike
        // Rows, does not leave them out.
        test.Frame();
        Assert.Empty(node.Children);
    }

    [Fact]
    public void A_finished_games_teams_are_listed_by_ranking_place_and_before_that_in_team_order()
    {
        var game = model.Match(GameDistribution.AllVsAll3);
        static SceneObject Row() => new("Team", new TeamName());
        var node = test.Attach(new UIParentTeams(Row), new Table(), new UITableTeams(new Dictionary<GameDistribution, int>()
        {
            [GameDistribution.AllVsAll3] = 1,
        }));
        node.Hand<UIGame>(widget => widget.Game = game);
        var data = (PathwickData)game.Data!;
        // The fixed seed makes the same picks from the same lists of moves in every run.
        var random = new System.Random(1);
        // Plays the match to its end with random legal moves, which gives the ranking real places
        // to sort by.
        while (!data.IsFinished)
        {
            var moves = data.GetPossibleActions();
            data.ResolveAction(moves[random.Next(moves.Count)], delayTicks: 0);
        }

        // The match data is finished but the game's state is not set yet, and it is the state that
        // switches the order.
        Assert.Equal("Team:1 Team:2 Team:3", Rows(node));

        game.State = GameState.Finished;
        var ranking = data.Require<RankingModule>();
        // Teams that share a place are put in order of their id, so the expected text is definite.
        var ranked = game.Teams.OrderBy(ranking.GetPosition).ThenBy(team => team.Id);
        var byPlace = string.Join(' ', ranked.Select(team => $"Team:{team.Id}"));
        // Guards the next assertion: if the ranking happened to equal the team order, that one
        // would pass without any sorting by place.
        Assert.NotEqual("Team:1 Team:2 Team:3", byPlace);
        Assert.Equal(byPlace, Rows(node));
    }

    [Theory]
    [InlineData(GameDistribution.AllVsAll4, 1, "")]
    [InlineData(GameDistribution.TwoTeams4, 2, "team-2")]
    public void A_team_picture_shows_only_in_team_games(GameDistribution distribution, int teamId, string shown)
    {
        var game = model.Game(distribution);
        // Starts with a name of its own, so the empty result shows that the widget cleared the
        // picture and did not just leave it alone. Team 1 does have an entry in the dictionary; it
        // is the layout without real teams that suppresses it.
        var sprite = new Sprite { SpriteName = "before" };
        var widget = new UISpriteTeam(new Dictionary<int, string> { [1] = "team-1", [2] = "team-2" });
        test.Attach(sprite, widget);

        widget.Game = game;
        widget.Team = game.GetTeamById(teamId);

        Assert.Equal(shown, sprite.SpriteName);
    }

    [Theory]
    [InlineData(GameDistribution.OneVsAll4, 1, 10)]
    [InlineData(GameDistribution.OneVsAll4, 2, 20)]
    [InlineData(GameDistribution.TwoTeams4, 1, 30)]
    [InlineData(GameDistribution.TwoTeams4, 2, 30)]
    public void A_team_row_is_sized_by_layout_and_by_the_lone_players_side(GameDistribution distribution, int teamId, int height)
    {
        static UISetSizeByGameTeams.SizeRule Tall(int height) =>
            new(new UISetSize.Anchor(vAbsolute: height), UISetSize.AnchorType.Height, UIFitter.Target.Parent);
        static Dictionary<GameDistribution, UISetSizeByGameTeams.SizeRule> Rules(int height) => new()
        {
            [GameDistribution.OneVsAll4] = Tall(height),
            [GameDistribution.TwoTeams4] = Tall(30),
        };
        var game = model.Game(distribution);
        // The three sets differ for OneVsAll4 only: team 1 is sized by the second set, 10, and
        // team 2 by the third, 20. The 0 of the first set would show if neither were picked.
        // TwoTeams4 has 30 in all three.
        var widget = new UISetSizeByGameTeams(Rules(0), Rules(10), Rules(20));
        var box = new Widget();
        // The parent is 100 high, a height that no row expects, so the result must come from the
        // rule's absolute value.
        test.Attach(new Widget { Width = 100, Height = 100 }).Attach(new SceneObject("Row", box, new UISetSize(), widget));

        widget.Game = game;
        widget.Team = game.GetTeamById(teamId);

        Assert.Equal(height, box.Height);
    }

    /// <summary>
    /// Describes the rows in the order a viewer sees them. Rows about to be destroyed are left out,
    /// as they may still be among the children. With a table the rows are sorted by its comparer,
    /// because the children themselves keep their own order; without one the order of the children
    /// counts.
    /// </summary>
    private static string Rows(SceneObject list)
    {
        var rows = list.Children.Where(row => !row.IsDoomed);
        var order = list.Find<Table>()?.Order;
        return string.Join(
            ' ',
            (order is null ? rows : rows.OrderBy(row => row, Comparer<SceneObject>.Create(order))).Select(Describe));
    }

    /// <summary>
    /// The user is tried before the team, so a row bound to both is named after its user, for
    /// example "Player:3". A row with neither, such as a free seat, is just its name.
    /// </summary>
    private static string Describe(SceneObject row) => (row.Find<UIUser>()?.User, row.Find<UITeam>()?.Team) switch
    {
        ({ } user, _) => $"{row.Name}:{user.Id}",
        (_, { } team) => $"{row.Name}:{team.Id}",
        _ => row.Name,
    };

    private sealed class UserName : UIUser;

    private sealed class TeamName : UITeam;

    /// <summary>
    /// Gives the test both the user and the seat that a row was bound to.
    /// </summary>
    private sealed class SeatProbe : UIPlayer;
}
