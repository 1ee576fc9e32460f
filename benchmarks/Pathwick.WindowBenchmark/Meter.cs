using System;
using System.Collections.Generic;
using System.Diagnostics;

namespace Pathwick.WindowBenchmark;

/// <summary>Times a loop's frames and prints its figures as a row of a table.</summary>
internal sealed class Meter(string loop)
{
    public const string Heading = "loop      median frame    first frame    peak memory";

    private const int WarmUpFrames = 500;
    private const int MeasuredFrames = 1000;

    private readonly List<TimeSpan> lengths = new(MeasuredFrames);
    private TimeSpan untilFirstFrame;
    private long frameStart;

    public int Frame { get; private set; }

    /// <summary>Marks the beginning of a frame; false, after printing the figures, when there have been enough.</summary>
    public bool BeginFrame()
    {
        if (Frame == 1)
        {
            using var process = Process.GetCurrentProcess();
            untilFirstFrame = DateTime.Now - process.StartTime;
        }
        else if (Frame > WarmUpFrames)
        {
            lengths.Add(Stopwatch.GetElapsedTime(frameStart));
        }

        Frame++;
        frameStart = Stopwatch.GetTimestamp();
        if (lengths.Count == MeasuredFrames)
        {
            Print();
        }

        return lengths.Count < MeasuredFrames;
    }

    private void Print()
    {
        using var process = Process.GetCurrentProcess();
        lengths.Sort();
        var (median, first) = (lengths[MeasuredFrames / 2].TotalMilliseconds, untilFirstFrame.TotalMilliseconds);
        Console.WriteLine($"{loop,-7}{median,12:0.00} ms{first,12:0} ms{process.PeakWorkingSet64 >> 20,12} MB");
    }
}
