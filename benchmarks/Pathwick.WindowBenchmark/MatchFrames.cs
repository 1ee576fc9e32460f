using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.IO;
using System.Linq;
using System.Threading;
using Microsoft.Extensions.Time.Testing;
using Pathwick.Client.Screens.Load;
using Pathwick.Client.Shell;
using Pathwick.Desktop;
using Pathwick.DevTools.FakeServer;
using Tovek.Engine.MonoGame.Fonts;
using Tovek.Engine.Platform;
using Tovek.Engine.Scenes;
using Tovek.Games.Data.Games;

namespace Pathwick.WindowBenchmark;

/// <summary>
/// A whole match watched by the client while bots play every seat, on a stage without a window whose clock moves by a
/// frame of 60 Hz at a time: the longest frame from the first move to the end, the bots' turns included, and the time
/// from the press on the game test to a running board.
/// </summary>
internal static class MatchFrames
{
    private static readonly TimeSpan Frame = TimeSpan.FromSeconds(1 / 60.0);
    private static readonly TimeSpan LongestMatch = TimeSpan.FromMinutes(30);

    public static int Run()
    {
        if (OfflineApp.Prepare() is not { } folder)
        {
            return 2;
        }

        var clock = new FakeTimeProvider(DateTimeOffset.UtcNow);
        var stage = new Stage(new StageServices
        {
            Log = new OfflineApp.ErrorLog(),
            Clock = clock,
            Assets = new AssetFolder(file => new TrueTypeFont(file)),
            Preferences = OfflineApp.Preferences(folder),
        });
        try
        {
            AppScenes.Begin(stage, hasOwnServer: false);

            // A user sees the start panel for a moment before pressing on it.
            for (var frame = 0; frame < 120; frame++)
            {
                Step(stage, clock);
                Thread.Sleep(1);
            }

            var harness = stage.Roots.Select(root => root.Find<ManagerTest>()).First(found => found is not null)!;
            harness.spectator = true;
            var (pressed, pressedAt) = (Stopwatch.GetTimestamp(), clock.GetUtcNow());
            harness.ChooseTest(ManagerTest.TestType.Game);
            Until(stage, clock, () => stage.Scenes.ActiveName == SceneCatalogue.GameScene && App.Game?.State == GameState.Running);
            var ready = Stopwatch.GetElapsedTime(pressed);
            Console.WriteLine($"match  the board runs {(clock.GetUtcNow() - pressedAt).TotalMilliseconds:0} ms of the match's clock after the press");

            var (longest, frames, longestMove) = (TimeSpan.Zero, 0, TimeSpan.Zero);
            var slowest = new List<(TimeSpan Length, int Frame, int Moves, TimeSpan Jit, TimeSpan Gc)>();
            while (App.Game?.State is not (GameState.Finished or null) && frames * Frame < LongestMatch)
            {
                var moves = App.GameData?.ActionCount ?? 0;
                var (jit, gc) = (System.Runtime.JitInfo.GetCompilationTime(currentThread: true), GC.GetTotalPauseDuration());
                var length = Step(stage, clock);
                longest = length > longest ? length : longest;
                slowest.Add((length, frames, App.GameData?.ActionCount ?? 0,
                    System.Runtime.JitInfo.GetCompilationTime(currentThread: true) - jit, GC.GetTotalPauseDuration() - gc));
                if ((App.GameData?.ActionCount ?? 0) != moves && length > longestMove)
                {
                    longestMove = length;
                }

                frames++;
            }

            // Where the longest frames fell, to tell a move's frame from a load's or the results'.
            foreach (var (length, frame, moves, jit, gc) in slowest.OrderByDescending(entry => entry.Length).Take(5))
            {
                Console.WriteLine($"match  frame {frame} after {moves} moves took {length.TotalMilliseconds:0.00} ms, "
                    + $"{jit.TotalMilliseconds:0.00} ms of it compiling and {gc.TotalMilliseconds:0.00} ms collecting");
            }

            Console.WriteLine($"match  longest frame {longest.TotalMilliseconds:0.00} ms over {frames} frames and "
                + $"{App.GameData?.ActionCount ?? 0} moves; the longest with a move {longestMove.TotalMilliseconds:0.00} ms; "
                + $"from the press on the game test to a running board {ready.TotalMilliseconds:0} ms");
            return App.Game?.State == GameState.Finished ? 0 : 1;
        }
        finally
        {
            stage.Dispose();
            Directory.Delete(folder, recursive: true);
        }
    }

    private static void Until(Stage stage, FakeTimeProvider clock, Func<bool> condition)
    {
        for (var waited = TimeSpan.Zero; !condition(); waited += Frame)
        {
            if (waited > TimeSpan.FromMinutes(1))
            {
                throw new TimeoutException($"Stuck in {stage.Scenes.ActiveName}");
            }

            Step(stage, clock);

            // The loads read their files on the thread pool.
            Thread.Sleep(1);
        }
    }

    private static TimeSpan Step(Stage stage, FakeTimeProvider clock)
    {
        clock.Advance(Frame);
        var start = Stopwatch.GetTimestamp();
        stage.RunFrame();
        return Stopwatch.GetElapsedTime(start);
    }

}
