/*
 * Plays one match to its end for every combination of the listed settings and checks after each
 * move that tiles, copies and undos behave. AllSettings supplies the combinations, PlayToTheEnd
 * drives a match and PlayOneMove does the checking around each move. A single seeded generator
 * feeds both the match seeds and the move choices, so a run can be repeated, but the moves of one
 * match depend on the matches before it.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Tovek.Games.Data.Games;
using Tovek.Testing;
using static Tovek.Games.Data.Games.GameDistribution;
using Random = Tovek.Games.Data.Games.Random;
using Wire = Tovek.Serialization.JsonSerializer;

namespace Tovek.Games.Pathwick.Tests;

public sealed class RandomPlayTests : MatchTest
{
    private static readonly GameDistribution[] Distributions = [AllVsAll2, AllVsAll3, AllVsAll4, TwoTeams4, OneVsAll3, OneVsAll4];

    /// <summary>
    /// Evaluated lazily, so each settings object is built just before its match and can be given
    /// its own seed without touching the others.
    /// </summary>
    private static IEnumerable<PathwickSettings> AllSettings =>
        from distribution in Distributions
        from board in Enum.GetValues<PathwickBoard>()
        from winCondition in Enum.GetValues<PathwickWinCondition>()
        from deckMode in Enum.GetValues<PathwickDeckMode>()
        from playerTiles in Enum.GetValues<PathwickPlayerTiles>()
        from positions in Enum.GetValues<PathwickPlayerPositions>()
        select new PathwickSettings
        {
            Distribution = distribution,
            BoardType = board,
            WinCondition = winCondition,
            DeckMode = deckMode,
            PlayerTiles = playerTiles,
            PlayerPositions = positions,
        };

    [Fact]
    public void Random_play_always_ends_loses_no_tile_and_is_not_disturbed_by_copies_or_undos()
    {
        var random = new Random(2024);
        foreach (var settings in AllSettings)
        {
            settings.ChangeSeed(random.Next());

            // The exception is caught here so that the failure message can name the settings, seed
            // included, that led to it.
            var failure = Record.Exception(() => PlayToTheEnd(settings, random));

            Assert.True(failure is null, $"{Wire.Serialize(settings)}: {failure}");
        }
    }

    private static void PlayToTheEnd(PathwickSettings settings, Random random)
    {
        using var game = TestMatches.Start(settings);
        var data = game.Match();
        var tiles = TileIds(data);
        Assert.Equal(35, tiles.Distinct().Count());

        while (!data.IsFinished)
        {
            PlayOneMove(data, random);
            Assert.Equal(tiles, TileIds(data));
        }
    }

    private static void PlayOneMove(PathwickData data, Random random)
    {
        // Blind play falls within a few moves, so a fatal pick is mostly replaced; that gets the deck to run out.
        var moves = data.GetPossibleActions();
        Assert.NotEmpty(moves);
        var move = moves[random.Next(moves.Count)];
        // Nine times out of ten the pick is tested and replaced if fatal; the tenth time it
        // stands, so falls still occur.
        if (random.Next(10) > 0 && data.IsFatal(move))
        {
            move = data.CarefulMove();
        }

        var before = Position(data);
        using var copy = (PathwickData)data.Clone();
        // The same move object is run on the copy first and on the real match afterwards, so its
        // undo data must not mix the two.
        move.Execute(copy, delayTicks: 0);
        Assert.Equal(before, Position(data));

        data.Play(move);
        data.RollbackAction(move);
        Assert.Equal(before, Position(data));

        // After an undo the move has to work a second time and give the position that the copy
        // reached in one go, drawn tiles included.
        data.Play(move);
        Assert.Equal(Position(copy), Position(data));
    }

    /// <summary>
    /// Blank tiles without connections are left out. Sorting by id makes the list independent of
    /// where a tile lies, so it changes only if a tile is lost, added or doubled.
    /// </summary>
    private static List<string?> TileIds(PathwickData data) =>
    [
        .. data.Board.GetComponentsInChildren<PathwickTile>()
            .Concat(data.Board.Hands.SelectMany(hand => hand.Elements))
            .Where(tile => tile.Connections.Count > 0)
            .Select(tile => tile.Id)
            .Order(StringComparer.Ordinal),
    ];
}
