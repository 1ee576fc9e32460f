/*
 * Replays recorded matches, one JSON object per line, and compares the state at the start, at the
 * end and after undoing everything. LineNumbers yields one test case per recording, ByUser puts
 * players into the order that the recordings use, and AssertState compares decks, hands, progress
 * and the active player. Only the two ends of a match are compared, so a mismatch at the end may
 * stem from any move in between.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Tovek.Games.Actions.PathwickActions;
using Tovek.Games.Data.Games;
using Tovek.Testing;
using Wire = Tovek.Serialization.JsonSerializer;

namespace Tovek.Games.Pathwick.Tests;

/// <summary>Replays whole matches of an independent referee; PATHWICK_RECORDED_MATCHES may name another file of them.</summary>
public sealed class RecordedMatchTests : MatchTest
{
    /// <summary>
    /// Read once for the whole class. An unset or empty variable selects the file beside the test
    /// assembly.
    /// </summary>
    private static readonly string[] Lines = File.ReadAllLines(
        Environment.GetEnvironmentVariable("PATHWICK_RECORDED_MATCHES") is { Length: > 0 } path
            ? path
            : Path.Combine(AppContext.BaseDirectory, "recorded-matches.jsonl"));

    /// <summary>
    /// Numbers count from 1 as in an editor, and blank lines are skipped without renumbering: with
    /// only the second of three lines blank, the cases are 1 and 3.
    /// </summary>
    public static TheoryData<int> LineNumbers =>
        [.. Enumerable.Range(1, Lines.Length).Where(line => !string.IsNullOrWhiteSpace(Lines[line - 1]))];

    [Theory]
    [MemberData(nameof(LineNumbers), DisableDiscoveryEnumeration = true)]
    public void A_recorded_match_replays_exactly_and_undoes_to_its_start(int line)
    {
        var record = JsonConvert.DeserializeObject<Recording>(Lines[line - 1])!;
        using var game = TestMatches.Start(record.Settings);
        var data = game.Match();
        Assert.Equal(record.Seats, ByUser(data).Select(data.Board.GetPlayerPosition));
        Assert.Equal(record.Seats, ByUser(data).Select(data.Players.GetPosition));
        AssertState(record.Start, data);

        foreach (var move in record.Moves)
        {
            // A recorded move is an array of player id, tile id and rotation. The match id comes
            // from the running game.
            var sent = new PlaceTileAction((int)move[0], data.GameId, (string?)move[1], move[2].ToObject<PathwickRotation>());
            // The move goes through JSON and back before it is played, so the replay also proves
            // that nothing needed is lost on the way.
            data.Play(Wire.Deserialize<PlaceTileAction>(Wire.Serialize(sent))!);
        }

        Assert.True(data.IsFinished);
        AssertState(record.End, data);
        // These positions are listed by team, in the order of game.Teams, unlike the other arrays,
        // which go by player id.
        Assert.Equal(record.Positions, game.Teams.Select(data.Ranking.GetPosition));

        // Undo must run from the last move to the first. Enumerable.Reverse buffers the list
        // before it yields anything, so the loop does not depend on what a rollback does to
        // Actions.
        foreach (var move in Enumerable.Reverse(data.Actions))
        {
            data.RollbackAction(move);
        }

        Assert.False(data.IsFinished);
        AssertState(record.Start, data);
    }

    private static IEnumerable<Player> ByUser(PathwickData data) => data.Players.Players.OrderBy(player => player.Id);

    private static void AssertState(State expected, PathwickData data)
    {
        Assert.Equal(expected.Deck, Ids(data.Board.TileDeck));
        Assert.Equal(expected.Hands, ByUser(data).Select(player => Ids(data.Board.GetHand(player))));
        Assert.Equal(expected.Distances, ByUser(data).Select(player => player.Progress().Distance));
        Assert.Equal(expected.FallTileNums, ByUser(data).Select(player => player.Progress().FallTileNum));
        // A recording writes 0 when nobody is to move.
        Assert.Equal(expected.ActiveUser, data.ActivePlayers.ActivePlayer?.Id ?? 0);
    }

    private sealed record Recording(
        PathwickSettings Settings, int[] Seats, State Start, JArray[] Moves, State End, int[] Positions);

    private sealed record State(string[] Deck, string[][] Hands, int[] Distances, int[] FallTileNums, int ActiveUser);
}
