using System;
using System.Diagnostics;
using System.Threading;

namespace Tovek.Engine.MonoGame;

/// <summary>Sleeps away the rest of a frame that did not wait for the display: a still one, or one without vsync.</summary>
internal sealed class FramePacer
{
    // A frame that did wait ends about on time, and sleeping on could make it miss the next refresh.
    private static readonly TimeSpan ShortestSleep = TimeSpan.FromMilliseconds(2);

    private long frameStart = Stopwatch.GetTimestamp();

    public void FinishFrame(TimeSpan period)
    {
        var rest = period - Stopwatch.GetElapsedTime(frameStart);
        if (rest >= ShortestSleep)
        {
            Thread.Sleep(rest);
        }

        frameStart = Stopwatch.GetTimestamp();
    }
}
