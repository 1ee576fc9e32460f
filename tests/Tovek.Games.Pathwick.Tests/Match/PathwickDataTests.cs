/*
 * Checks the rules that PathwickData applies to a position: when the match is over, how players
 * rank, what a copy shares with its source and where tokens start. The tests take a fresh match
 * from MatchTest.Start and write progress values straight into it, so they reach late positions
 * without playing any moves.
 */
using System.Linq;
using Tovek.Games.Data.Games;
using Tovek.Testing;

namespace Tovek.Games.Pathwick.Tests.Match;

public sealed class PathwickDataTests : MatchTest
{
    [Fact]
    public void A_tile_in_a_fallen_players_hand_does_not_keep_the_match_going()
    {
        var data = Start();
        // The match must still be open after this single fall, so that the end asserted below
        // comes from the tiles and not from the fall.
        data.Mover().Progress().FallTileNum = 1;
        Assert.False(data.IsGameEnded);

        foreach (var tile in data.PlayersOnGame.SelectMany(player => data.Board.GetHand(player).Elements))
        {
            data.Board.TileDeck.Add(tile);
        }

        Assert.True(data.IsGameEnded);
    }

    [Theory]
    [InlineData(GameRule.RuleSet1, 299, true)]
    [InlineData(GameRule.RuleSet2, 299, false)]
    [InlineData(GameRule.RuleSet2, 300, true)]
    public void A_last_survivor_plays_on_only_while_trailing_on_distance(GameRule rules, int distance, bool ended)
    {
        var data = Start(rules);
        // The rivals all fell with distance 300. A survivor at 299 trails and plays on under
        // RuleSet2, while one at 300 only draws level, which already ends the match. RuleSet1 ends
        // it at 299 as well.
        foreach (var player in data.Players.Players)
        {
            (player.Progress().FallTileNum, player.Progress().Distance) = player == data.Mover() ? (0, distance) : (5, 300);
        }

        Assert.Equal(ended, data.IsGameEnded);
    }

    [Fact]
    public void A_copy_ranks_its_own_players_and_draws_from_its_own_generator()
    {
        var data = Start();
        var copy = (PathwickData)data.Clone();

        // Both changes touch the copy alone: the fall must lower the mover's rank there from 1 to
        // 2, and the shuffle must use up numbers from the copy's generator only.
        copy.Mover().Progress().FallTileNum = 1;
        copy.Board.TileDeck.Shuffle();

        Assert.Equal((1, 2), (data.Ranking.GetPosition(data.Mover()), copy.Ranking.GetPosition(copy.Mover())));
        Assert.Same(copy.Random, copy.Board.TileDeck.Random);
        // Start() repeats the same rules and seed, so its generator shows the state that data had
        // at first. A generator shared with the copy would have moved on during the shuffle.
        Assert.Equal(Start().Random, data.Random);
    }

    [Theory]
    [InlineData(GameRule.RuleSet1, "tok0 BT4 topRight, tok1 BT25 rigthBottom, tok2 BT61 bottomLeft, tok3 BT40 leftTop")]
    [InlineData(GameRule.RuleSet2, "t0 BT4 topRight, t1 BT22 rigthBottom, t2 BT46 bottomLeft, t3 BT28 leftTop")]
    public void The_board_remembers_where_each_token_started(GameRule rules, string expected)
    {
        var data = Start(rules);
        var (board, players) = (data.Board, data.Players.Players);

        var points = players.Select(board.GetStartPoint).ToList();

        Assert.Equal(expected, string.Join(", ", points.Select(point => $"{point.Token?.Id} {point.Tile?.Id} {point.Position}")));
        // Looking up the player of each start point must lead back to the same players in the same
        // order.
        Assert.Equal(players, points.Select(board.GetStartPointPlayer));
        Assert.False(board.IsStartPoint(players[0], points[1]));
    }
}
