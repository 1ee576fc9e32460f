/*
 * Plays a match through the real scene until at least 14 tiles lie on the board, then measures the
 * screen in two conditions. While tokens move, each frame's draw list must stay within a limit of
 * batches; with the match paused, one frame must allocate no managed memory. The timings only go
 * to the test output, so a slow machine fails nothing. Play carries out the moves of both seats,
 * and the tokens have to stop before the next one is chosen.
 */
using System;
using System.Diagnostics;
using System.Linq;
using Pathwick.Client.Screens.Match.Scene;
using Xunit.Abstractions;

namespace Pathwick.Client.Tests.Screens.Match.Scene;

public sealed class BoardLoadTests(ITestOutputHelper output) : IDisposable
{
    private const int MostBatches = 25;

    private readonly TestClient app = new TestClient().InMatch();

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_nearly_full_board_draws_in_few_batches_while_tokens_move_and_allocates_nothing_while_still()
    {
        var opening = Stopwatch.StartNew();
        var screen = new MatchScreen(app);
        output.WriteLine($"{opening.Elapsed.TotalMilliseconds:F0} ms from the scene's creation to its first frame");
        while (screen.Data.Pathwick.PlacedTiles < 14)
        {
            Assert.False(screen.Data.IsGameEnded);
            Play(screen, screen.CarefulMove());
            screen.RunUntilTokensStop();
        }

        Play(screen, screen.CarefulMove());
        var watch = Stopwatch.StartNew();
        var frames = 0;
        for (; MatchState.InGame.MovingTokens.Moving; frames++)
        {
            screen.Stage.Frame();
            Assert.InRange(screen.Stage.Stage.Compositor.DrawList.Batches.Count, 1, MostBatches);
        }

        output.WriteLine($"{watch.Elapsed.TotalMilliseconds / Math.Max(frames, 1):F3} ms a frame over {frames} frames of moving tokens");

        // The countdown keeps the screen moving; with its clock stopped, as in an end vote, the screen stands still.
        screen.Data.PauseGame();
        screen.Stage.Frames(3);
        // The counter covers only the current thread, so allocations on other threads do not
        // disturb the difference.
        var before = GC.GetAllocatedBytesForCurrentThread();
        screen.Stage.Frame();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// The client's own move takes the full way of request and confirmation, and the last action
    /// sent is the one just requested. Another seat's move arrives as received from the server.
    /// </summary>
    private void Play(MatchScreen screen, Tovek.Games.Actions.PathwickActions.PlaceTileAction move)
    {
        if (move.ClientId == screen.Me.Id)
        {
            app.Client.RequestAction(move);
            app.Confirm(app.Sent<Tovek.Games.Actions.PathwickActions.PlaceTileAction>().Last());
        }
        else
        {
            screen.ReceiveMove(move);
        }
    }
}
