using System;
using System.Collections.Generic;
using System.Diagnostics;

namespace Pathwick.WindowBenchmark;

/// <summary>Times a loop's frames and prints its figures as a row of a table.</summary>
internal sealed class Meter(string loop)
{
    public const string Heading = "loop      median frame    first frame    peak memory    quads";

    private const int WarmUpFrames = 500;
    private const int MeasuredFrames = 1000;

    private readonly List<TimeSpan> lengths = new(MeasuredFrames);
    private TimeSpan untilFirstFrame;
    private long frameStart;

    public int Frame { get; private set; }

    public bool HasShownFirstPicture => untilFirstFrame > TimeSpan.Zero;

    /// <summary>Marks the moment when the first picture has been presented, once.</summary>
    public void FirstPictureShown()
    {
        if (!HasShownFirstPicture)
        {
            using var process = Process.GetCurrentProcess();
            untilFirstFrame = DateTime.Now - process.StartTime;
        }
    }

    /// <summary>Marks the beginning of a frame; false, after printing the figures, when there have been enough.</summary>
    /// <param name="quads">The quads in a frame, where they are not the same in every loop.</param>
    public bool BeginFrame(int? quads = null)
    {
        if (Frame > WarmUpFrames)
        {
            lengths.Add(Stopwatch.GetElapsedTime(frameStart));
        }

        Frame++;
        frameStart = Stopwatch.GetTimestamp();
        if (lengths.Count == MeasuredFrames)
        {
            lengths.Sort();
            Print(lengths[MeasuredFrames / 2].TotalMilliseconds, quads);
        }

        return lengths.Count < MeasuredFrames;
    }

    /// <param name="median">The median frame, in milliseconds.</param>
    /// <param name="quads">The quads in a frame, where they are not the same in every loop.</param>
    public void Print(double median, int? quads = null)
    {
        using var process = Process.GetCurrentProcess();
        var first = untilFirstFrame.TotalMilliseconds;
        Console.WriteLine($"{loop,-7}{median,12:0.00} ms{first,12:0} ms{process.PeakWorkingSet64 >> 20,12} MB{quads,9}");
    }
}
