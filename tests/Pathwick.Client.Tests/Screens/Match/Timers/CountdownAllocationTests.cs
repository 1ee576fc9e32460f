/*
 * Guards the match screen against garbage made on frames where nothing but the turn counter's bar
 * moves. It runs the screen frame by frame and compares the thread's allocated bytes before and
 * after each one.
 */
using System;
using System.Collections.Generic;
using Pathwick.Client.Screens.Match.Scene;
using Pathwick.Client.Tests.Screens.Match.Scene;
using Tovek.Engine.Tweens;
using Tovek.Engine.Widgets;

namespace Pathwick.Client.Tests.Screens.Match.Timers;

public sealed class CountdownAllocationTests : IDisposable
{
    private const int Frames = 40;

    private readonly TestClient app = new TestClient().InMatch();

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_screen_that_only_drains_the_turn_counter_allocates_nothing_between_whole_seconds()
    {
        var screen = new MatchScreen(app);
        // Two seconds of running let the countdown begin and one-time allocations pass before
        // anything is measured.
        screen.Stage.Run(2);
        var bar = screen.Root.FindBelow<FillTweener>()!.Node.Require<Sprite>();
        var (fill, still) = (bar.FillAmount, new List<long>());
        for (var frame = 0; frame < Frames; frame++)
        {
            var seconds = MatchState.InGame.GetRemainingTurnSeconds(screen.Me);
            var before = GC.GetAllocatedBytesForCurrentThread();
            screen.Stage.Frame();
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

            // A new whole second writes a new number, which is no still frame.
            if (seconds == MatchState.InGame.GetRemainingTurnSeconds(screen.Me))
            {
                still.Add(allocated);
            }
        }

        Assert.True(bar.FillAmount < fill, "the counter's bar drains");
        // At most 2 of the 40 frames may drop out for a new whole second, so at least 38
        // measurements stand behind the zero.
        Assert.InRange(still.Count, Frames - 2, Frames);
        Assert.All(still, allocated => Assert.Equal(0, allocated));
    }
}
