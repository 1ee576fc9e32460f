using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.Globalization;
using Pathwick.Client.Screens.Load;
using Pathwick.Client.Screens.Main;
using Pathwick.Client.Shell;
using Pathwick.Client.Shell.State;
using Pathwick.DevTools.Tests.Offline;
using Xunit.Abstractions;
using Xunit.Sdk;
using Random = System.Random;

namespace Pathwick.DevTools.Tests.Soak;

/// <summary>
/// Random input over the real scenes, offline: app after app, each started from the start panel into the main screen or
/// into a match, which leads back to the main screen. <c>PATHWICK_SOAK_EVENTS</c> sets how many events in all (a few
/// thousand by default) and <c>PATHWICK_SOAK_SEED</c> the seed, which a failure names.
/// </summary>
public sealed class RandomInputTests(ITestOutputHelper output)
{
    private const int EventsPerApp = 1500;

    // Between checks for a way out, the screen may well have changed several times.
    private const int EventsPerCheck = 20;

    [Fact]
    public void Random_input_on_every_screen_does_no_harm()
    {
        var events = Setting("PATHWICK_SOAK_EVENTS", 3000);
        var seed = Setting("PATHWICK_SOAK_SEED", 1);
        var random = new Random(seed);
        var scenes = new HashSet<string>();
        var sections = new HashSet<MainSection>();
        var (done, apps, left, matches) = (0, 0, 0, 0);
        var watch = Stopwatch.StartNew();
        while (done < events)
        {
            var intoMatch = apps++ % 2 == 0;
            using var app = new OfflineApp(random.Next());
            var monkey = new Monkey(app, random);
            var scene = "";
            try
            {
                Start(app, monkey, random, intoMatch);
                for (var count = 0; count < EventsPerApp && done < events; count++, done++)
                {
                    scenes.Add(app.Scene ?? "");
                    matches += app.Scene == SceneCatalogue.GameScene && scene != app.Scene ? 1 : 0;
                    scene = app.Scene ?? "";
                    if (app.Scene == MainScene.Name)
                    {
                        sections.Add(App.Controls.Main.FocusedSection);
                    }

                    if (count % EventsPerCheck == 0)
                    {
                        monkey.CheckWayOut();
                    }

                    if (!monkey.Act())
                    {
                        left++;
                        break;
                    }
                }
            }
            catch (Exception failure) when (failure is not OutOfMemoryException)
            {
                throw new XunitException($"Seed {seed}, app {apps} ({(intoMatch ? "Game test" : "Basic test")}), event {done}: {failure.Message}");
            }
        }

        output.WriteLine($"{done} events over {apps} apps ({left} left through the exit), {matches} matches in {watch.Elapsed.TotalSeconds:0.0} s");
        output.WriteLine($"Scenes: {string.Join(", ", scenes)}; main sections: {string.Join(", ", sections)}");
        Assert.Contains(MainScene.Name, scenes);
        Assert.Contains(SceneCatalogue.GameScene, scenes);
    }

    // The panel's choices of seat, rules and teams are taken at random too.
    private static void Start(OfflineApp app, Monkey monkey, Random random, bool intoMatch)
    {
        if (intoMatch)
        {
            foreach (var (choice, most) in new[] { ("Mode:", 1), ("Rules:", 3), ("Teams:", 5) })
            {
                for (var clicks = random.Next(most + 1); clicks > 0; clicks--)
                {
                    Assert.True(app.ClickOverlay(choice));
                    monkey.Note($"panel: {choice}");
                }
            }
        }

        var test = intoMatch ? "Game test" : "Basic test";
        Assert.True(app.ClickOverlay(test));
        monkey.Note($"panel: {test}");
        app.RunUntil(() => app.Scene is MainScene.Name or SceneCatalogue.GameScene);
        monkey.CheckLog();
    }

    private static int Setting(string name, int otherwise) =>
        Environment.GetEnvironmentVariable(name) is { Length: > 0 } text ? int.Parse(text, CultureInfo.InvariantCulture) : otherwise;
}
