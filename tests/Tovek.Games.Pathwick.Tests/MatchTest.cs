/*
 * Common ground for the tests that need a running match: it registers the module, supplies a
 * hand-driven clock, starts seeded matches and turns a position into text. Comparing two Position
 * lists with Assert.Equal shows whether a move, an undo or a copy changed anything, and the
 * differing line tells which piece.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Games.GameComponents;
using Tovek.Testing;

namespace Tovek.Games.Pathwick.Tests;

/// <summary>Gives a test clocks that it steps by hand, and a way to compare whole positions.</summary>
public abstract class MatchTest : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so this registration is repeated many times
    /// in one process.
    /// </summary>
    protected MatchTest() => PathwickModule.Register();

    private protected ManualTime Time { get; } = new();

    public void Dispose()
    {
        Time.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static PathwickData Start(GameRule rules = GameRule.RuleSet1, int seed = 1) =>
        TestMatches.Start(TestMatches.Preset(rules, seed)).Match();

    /// <summary>
    /// Keeps the order of the pile, so a comparison also notices tiles that changed places.
    /// </summary>
    protected static string[] Ids(Deck<PathwickTile> pile) => [.. pile.Elements.Select(tile => $"{tile.Id}")];

    /// <summary>Everything that a move can change apart from the clocks, a line for each piece.</summary>
    protected static List<string> Position(PathwickData data) =>
    [
        $"{data.IsFinished} {data.ActivePlayers.ActivePlayer?.Id} {data.Pathwick.PlacedTiles} {data.Pathwick.NextDrawPlayer?.Id}",
        .. data.Board.Hands.Append(data.Board.TileDeck).Select(pile => string.Join(' ', pile.Elements.Select(Describe))),
        .. data.Board.GetComponents<PathwickSector>().Select(sector => $"{sector.Id}: {Describe(sector.Tile)}"),
        .. data.Board.GetComponentsInChildren<PathwickToken>()
            .Select(token => $"{token.Id} {token.Tile?.Id} {token.Point?.Position}"),
        .. data.Players.Players.Select(player => $"{player.Id} {player.Progress().Distance} {player.Progress().FallTileNum}"),
    ];

    /// <summary>
    /// Neighbour ids are part of the text, so a link left behind by an undo shows up even if the
    /// tile itself is back. A missing tile yields only the punctuation.
    /// </summary>
    private static string Describe(PathwickTile? tile) =>
        $"{tile?.Id}/{tile?.Rotation}({string.Join(',', SquareTilPosExtensions.All.Select(side => tile?[side]?.Id))})";
}
