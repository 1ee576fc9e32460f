/*
 * Plays the Pathwick bot on seeded matches and checks its choices, the size of its search and how
 * it tells moves apart. Each test starts a game through TestMatches, attaches a bot to it and lets
 * the using declarations release both. The bot is asked for a move before that move is played, so
 * every check sees the position that the bot saw.
 */
using System.Linq;
using Tovek.Games.Actions.PathwickActions;
using Tovek.Games.Data.Games;
using Tovek.Games.IA;
using Tovek.Testing;

namespace Tovek.Games.Pathwick.Tests.Bot;

public sealed class PathwickIATests : MatchTest
{
    [Fact]
    public void On_an_ordinary_turn_the_bot_never_falls_while_it_has_another_move()
    {
        var trapsAvoided = 0;
        for (var seed = 1; seed <= 10; seed++)
        {
            using var game = TestMatches.Start(TestMatches.Preset(GameRule.RuleSet1, seed));
            using var bot = game.NewBot();
            var data = game.Match();
            while (!data.IsFinished)
            {
                var moves = data.GetPossibleActions();
                var chosen = bot.Choose(data.Mover());

                // A fatal choice passes only when every possible move is fatal too.
                Assert.True(!data.IsFatal(chosen) || moves.All(data.IsFatal), $"Seed {seed}, move {data.ActionCount + 1}");
                // Counts turns on which the first listed move was fatal and the bot took another.
                // Without at least one such turn the assertion above would prove nothing about
                // avoidance.
                trapsAvoided += data.IsFatal(moves[0]) && !data.IsFatal(chosen) ? 1 : 0;
                data.Play(chosen);
            }
        }

        Assert.NotEqual(0, trapsAvoided);
    }

    [Fact]
    public void The_search_of_a_lone_trailing_survivor_is_bounded()
    {
        using var game = TestMatches.Start(TestMatches.Preset(GameRule.RuleSet2, seed: 1));
        var data = game.Match();
        // With all rivals fallen at a far greater distance, the mover is the last survivor and
        // still trailing, which under RuleSet2 keeps the match open and the search going.
        foreach (var rival in data.Players.Players.Where(player => player != data.Mover()))
        {
            (rival.Progress().FallTileNum, rival.Progress().Distance) = (1, 10_000);
        }

        using var bot = game.NewBot();
        bot.CalculateUserAction(data.Mover().Id);

        // CountBelow leaves out the root itself and counts each descendant once.
        Assert.InRange(CountBelow(bot.RootNode!), 201, 212);

        static int CountBelow(EvaluationNode node) => node.Children.Sum(child => 1 + CountBelow(child));
    }

    [Fact]
    public void The_bot_recognises_a_move_by_its_player_match_tile_and_rotation()
    {
        using var game = TestMatches.Start(new PathwickSettings());
        using var bot = game.NewBot();
        // Only the first entry equals the played move; each of the others differs in exactly one
        // of player, match, tile and rotation.
        PlaceTileAction[] moves =
        [
            new(1, 7, "T01", PathwickRotation.Half),
            new(2, 7, "T01", PathwickRotation.Half),
            new(1, 8, "T01", PathwickRotation.Half),
            new(1, 7, "T02", PathwickRotation.Half),
            new(1, 7, "T01", PathwickRotation.Zero),
        ];

        var played = new PlaceTileAction(1, 7, "T01", PathwickRotation.Half);

        Assert.Equal([moves[0]], moves.Where(move => bot.AreEquals(move, played)));
    }
}
