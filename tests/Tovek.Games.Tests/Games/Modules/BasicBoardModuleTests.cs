/*
 * Checks how a board of four positions seats players and draws positions at random. Board supplies
 * the members that BasicBoardModule leaves to a game, and its fixed seed makes the draws
 * repeatable.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Games.GameDataModules;
using Tovek.Games.Data.Users;
using Random = Tovek.Games.Data.Games.Random;

namespace Tovek.Games.Tests.Games.Modules;

public sealed class BasicBoardModuleTests : IDisposable
{
    private readonly Player[] players = [.. Enumerable.Range(1, 4).Select(id => new Player(new User(id), new GameTeam()))];
    private readonly Board board = new() { Random = new Random(0) };

    public void Dispose() => board.Dispose();

    [Fact]
    public void A_seat_takes_one_free_position_on_the_board_and_keeps_it_in_a_copy()
    {
        Assert.True(board.SetPlayerAt(players[0], 2));

        Assert.False(board.SetPlayerAt(players[0], 1));
        // Below the board, already taken, and one past the last position, which is 3.
        Assert.All([-1, 2, 4], pos => Assert.False(board.SetPlayerAt(players[1], pos)));
        Assert.Equal((-1, null), (board.GetPlayerPosition(players[1]), board.GetPlayerByPosition(0)));

        // Both copies go through the same references, so the copied board must hold the very seat
        // that was copied first.
        var references = DeepCopy.NewReferences();
        Assert.Same(references.CopyOf(players[0]), references.CopyOf(board).GetPlayerByPosition(2));
    }

    [Fact]
    public void Drawing_a_free_position_spends_every_rejected_draw_but_none_on_a_full_board()
    {
        // This seed draws 2, 3, 3, 2, 0, 2, 3, 1.
        foreach (var player in players)
        {
            // The first two players get 2 and 3 at once. The third rejects 3 and 2 before 0, the
            // fourth 2 and 3 before 1: eight draws in all.
            board.SetPlayerAt(player, board.GetRandomPosition(isFreePosition: true));
        }

        var expected = new Random(0);
        // Eight bytes move the generator on by eight draws. The equality below then also shows
        // that asking the full board drew nothing.
        expected.NextBytes(new byte[8]);
        Assert.Equal([2, 3, 0, 1], players.Select(board.GetPlayerPosition));
        Assert.Equal(-1, board.GetRandomPosition(isFreePosition: true));
        Assert.Equal(expected, board.Random);
        Assert.Equal(expected.Next(4), board.GetRandomPosition(isFreePosition: false));
    }

    private sealed class Board : BasicBoardModule
    {
        public override int MaxPlayers => 4;

        public override List<List<int>> GetRegularRandomPositions(GameDistribution distribution, bool isFreePosition) => [];

        protected override object CreateInstance() => new Board();
    }
}
