using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.Linq;
using Pathwick.Client.Screens.Load;
using Pathwick.Client.Shell;
using Pathwick.Desktop;
using Pathwick.DevTools.FakeServer;
using Tovek.Engine.Scenes;
using Tovek.Engine.Timing;
using Tovek.Games.Data.Games;

namespace Pathwick.WindowBenchmark;

/// <summary>
/// The real app in its window, offline, where a user presses "Game test" on the start panel as a player: the time from
/// the press until a picture of the running match, whose hand takes the user's tiles, has been presented, and the frames
/// that took longest on the way.
/// </summary>
internal sealed class GameTestPress : SceneBehaviour
{
    // A user looks at the start panel for a moment before pressing on it.
    private const double LookingSeconds = 1;

    private readonly List<(double Milliseconds, string Scene, double Jit)> frames = [];

    private float? serverDelay;

    /// <summary>Runs the press; a server delay in seconds is set on the start panel before it, as its slider sets it.</summary>
    public static int Run(float? serverDelay)
    {
        AppScenes.Prepare();
        return OfflineApp.Prepare() is { } folder
            ? OfflineApp.RunInWindow(folder, new OfflineApp.ErrorLog(), new GameTestPress { serverDelay = serverDelay })
            : 2;
    }

    protected override void OnCreated() => Run(Press());

    private IEnumerable<Wait> Press()
    {
        ManagerTest? harness;
        while ((harness = Stage.Roots.Select(root => root.Find<ManagerTest>()).FirstOrDefault(found => found is not null)) is null)
        {
            yield return Wait.Frame;
        }

        yield return Wait.Seconds(LookingSeconds);
        harness.serverDelay = serverDelay ?? harness.serverDelay;
        var pressed = Stopwatch.GetTimestamp();
        harness.ChooseTest(ManagerTest.TestType.Game);
        while (!IsPlayable())
        {
            yield return Timed();
        }

        // The frame in which the board became playable has been drawn once the next one begins.
        yield return Timed();
        var ready = Stopwatch.GetElapsedTime(pressed);
        foreach (var (milliseconds, scene, jit) in frames.OrderByDescending(frame => frame.Milliseconds).Take(5))
        {
            Console.WriteLine($"press  a frame in {scene} took {milliseconds:0} ms, {jit:0} ms of it compiling");
        }

        Console.WriteLine($"press  from the press on the game test to a playable board {ready.TotalMilliseconds:0} ms");
        Stage.Quit();
    }

    private static bool IsPlayable() =>
        Stage.Current.Scenes.ActiveName == SceneCatalogue.GameScene && Stage.Current.Scenes.LoadingName is null
        && App.Game?.State == GameState.Running;

    // Times the frame that follows, drawing included, by the next step of the routine.
    private Wait Timed()
    {
        var (start, jit, scene) = (Stopwatch.GetTimestamp(), System.Runtime.JitInfo.GetCompilationTime(currentThread: true), Stage.Scenes.ActiveName ?? "");
        frames.Add((0, scene, 0));
        var index = frames.Count - 1;
        return Wait.Until(() =>
        {
            frames[index] = (Stopwatch.GetElapsedTime(start).TotalMilliseconds, scene, (System.Runtime.JitInfo.GetCompilationTime(currentThread: true) - jit).TotalMilliseconds);
            return true;
        });
    }

}
