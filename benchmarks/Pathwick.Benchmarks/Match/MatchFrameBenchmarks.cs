using System;
using BenchmarkDotNet.Attributes;
using Pathwick.Client.Screens.Match.Scene;

namespace Pathwick.Benchmarks.Match;

/// <summary>
/// Frames of a nearly full board, without drawing: a frame should take at most 1 ms and need at most 25 draw calls,
/// and a still one should allocate nothing.
/// </summary>
public class MatchFrameBenchmarks : IDisposable
{
    // The frames of the glide of the measured move, which the set-up prints, and the one that takes the move back.
    private const int GlideFrames = 26;

    private NearlyFullMatch match = null!;
    private Tovek.Games.Actions.PathwickActions.PlaceTileAction move = null!;

    [GlobalSetup]
    public void Setup()
    {
        match = new NearlyFullMatch();
        Console.WriteLine($"// Tiles on the board: {match.Played}");
        move = match.SafeMove();
        match.Data.ResolveAction(move, delayTicks: 0);
        var frames = 0;
        match.Frame();
        for (; MatchState.InGame.MovingTokens.Moving; frames++)
        {
            match.Frame();
        }

        Console.WriteLine($"// The next move glides for {frames} frames; draw calls of its last frame: {match.DrawCalls}");
        match.Data.RollbackAction(move);
        match.RunUntilTokensStop();
        Console.WriteLine($"// Draw calls of a still frame: {match.DrawCalls}");
    }

    /// <summary>The board is still, the turn counter drains.</summary>
    [Benchmark]
    public void Still() => match.Frame();

    /// <summary>A move glides the tokens along their paths, and is taken back once they stand, so that it can glide again.</summary>
    [Benchmark(OperationsPerInvoke = GlideFrames)]
    public void TokensMoving()
    {
        match.Data.ResolveAction(move, delayTicks: 0);
        var most = 0;
        for (var frame = 0; frame < GlideFrames - 1; frame++)
        {
            match.Frame();
            most = Math.Max(most, match.DrawCalls);
        }

        match.Data.RollbackAction(move);
        match.Frame();
        if (most > 25)
        {
            throw new InvalidOperationException($"A frame with moving tokens needs {most} draw calls");
        }
    }

    [GlobalCleanup]
    public void Dispose()
    {
        match.Dispose();
        GC.SuppressFinalize(this);
    }
}
