using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.Linq;
using System.Numerics;
using Pathwick.Client.Screens.Load;
using Pathwick.Client.Screens.Main;
using Pathwick.Client.Shell;
using Pathwick.Client.Shell.State;
using Pathwick.Desktop;
using Pathwick.DevTools.FakeServer;
using Tovek.Engine.Graphics;
using Tovek.Engine.Logging;
using Tovek.Engine.Scenes;
using Tovek.Engine.Timing;
using Tovek.Games.Data.Games;

namespace Pathwick.WindowBenchmark;

/// <summary>
/// The real app in its window, offline, as the desktop program composes it, toured by a hand that never tires: the start
/// panel, a match, its results, and each section of the main screen. It times the frames of the screen with the most
/// quads, writes those quads for the bare loop to draw, and reports its first frame and its peak memory.
/// </summary>
internal sealed class AppTour : SceneBehaviour
{
    private const int WarmUpFrames = 100;
    private const int MeasuredFrames = 400;

    private readonly Meter meter = new("app");
    private readonly string quadFile;
    private (string Screen, double Median, int Quads) busiest = ("none", 0, 0);

    private AppTour(string quadFile) => this.quadFile = quadFile;

    public static int Run(string quadFile)
    {
        AppScenes.Prepare();
        if (OfflineApp.Prepare() is not { } folder)
        {
            return 2;
        }

        var tour = new AppTour(quadFile);
        return OfflineApp.RunInWindow(folder, new QuietLog(tour.meter), tour);
    }

    protected override void OnCreated() => Run(Tour());

    private IEnumerable<Wait> Tour()
    {
        // Nobody presses on the start panel before it shows.
        ManagerTest? harness;
        while ((harness = Stage.Roots.Select(root => root.Find<ManagerTest>()).FirstOrDefault(found => found is not null)) is null
            || !meter.HasShownFirstPicture)
        {
            yield return Wait.Frame;
        }

        harness.spectator = true;
        harness.ChooseTest(ManagerTest.TestType.Game);
        while (!(Stage.Scenes.ActiveName == SceneCatalogue.GameScene && Stage.Scenes.LoadingName is null && App.Game?.State == GameState.Running))
        {
            yield return Wait.Frame;
        }

        // The opening banners go first.
        yield return Wait.Seconds(4);
        foreach (var wait in Measure("Game", "the match"))
        {
            yield return wait;
        }

        ManagerTest.EndGame("1");
        while (App.Game?.State != GameState.Finished)
        {
            yield return Wait.Frame;
        }

        yield return Wait.Seconds(3);
        Stage.Input.PressBack();
        while (Stage.Scenes.ActiveName != MainScene.Name || Stage.Scenes.LoadingName is not null)
        {
            yield return Wait.Frame;
        }

        // The main screen comes back on the section that it opens with, as it does for a player, before the others.
        yield return Wait.Seconds(1.5f);
        foreach (var section in (MainSection[])[MainSection.Shop, MainSection.User, MainSection.Game])
        {
            App.Controls.Main.FocusedSection = section;
            yield return Wait.Seconds(1.5f);
            foreach (var wait in Measure("Screen", $"the section {section}"))
            {
                yield return wait;
            }
        }

        Console.WriteLine($"The busiest screen is {busiest.Screen}");
        meter.Print(busiest.Median, busiest.Quads);
        Stage.Quit();
    }

    /// <summary>Times the frames of the screen under a root, if it has more quads than those before it, and keeps its quads.</summary>
    /// <remarks>The screen sways by a fraction of a unit in every frame, so that nothing of it can be skipped.</remarks>
    private IEnumerable<Wait> Measure(string rootName, string screen)
    {
        var quads = Stage.Compositor.DrawList.QuadCount + Stage.Overlay.DrawList.QuadCount;
        if (quads <= busiest.Quads)
        {
            yield break;
        }

        var root = Stage.Roots.Single(candidate => candidate.Name == rootName);
        var resting = root.Position;
        var lengths = new List<double>();
        for (var frame = 0; frame < WarmUpFrames + MeasuredFrames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            root.Position = resting + new Vector2(frame % 8 - 3.5f, 0) / 10;
            yield return Wait.Frame;
            if (frame >= WarmUpFrames)
            {
                lengths.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }
        }

        root.Position = resting;
        QuadDump.Write(quadFile, Stage.Screen.Width, Stage.Screen.Height, Stage.Compositor.DrawList, Stage.Overlay.DrawList);
        lengths.Sort();
        busiest = (screen, lengths[lengths.Count / 2], quads);
    }

    private sealed class QuietLog(Meter meter) : ILogSink
    {
        public void Write(LogSeverity severity, string message)
        {
            if (FirstPicture.IsReported(message))
            {
                meter.FirstPictureShown();
            }
            else if (severity == LogSeverity.Error)
            {
                Console.Error.WriteLine(message);
            }
        }
    }
}
