using System;
using System.Linq;
using Pathwick.Client.Screens.Load;
using Pathwick.Client.Screens.Main;
using Pathwick.Client.Shell;
using Pathwick.DevTools.Tests.Offline;
using Tovek.Engine.Graphics;
using Tovek.Engine.Scenes;
using Tovek.Games.Data.Games;
using Tovek.Testing;
using Xunit.Abstractions;

namespace Pathwick.DevTools.Tests.Soak;

/// <summary>Match after match in one app, with the main screen and its sections between them, leaves nothing behind.</summary>
public sealed class LeakTests(ITestOutputHelper output)
{
    private const int Matches = 50;

    // Each match brings a game and its seats' users into the stores, which keep them as a server's copies would be
    // kept: the board and moves of a finished game, a generated user with its items, friends and records.
    private const long BytesPerStoredElement = 64 << 10;

    private static readonly string[] Sections = [.. Enum.GetNames<Pathwick.Client.Shell.State.MainSection>()];

    [Fact]
    public void Fifty_matches_with_the_main_screen_between_them_leave_no_objects_textures_waits_or_memory_behind()
    {
        using var app = new OfflineApp();
        Assert.True(app.ClickOverlay("Game test"));
        var first = default(Census);
        for (var match = 1; match <= Matches; match++)
        {
            if (match > 1)
            {
                app.Harness.SetGameTestModel();
            }

            Play(app, won: match % 2 == 0);
            VisitSections(app);
            // The first loss and the first win each bring in what every later one reuses, such as the chest's pictures.
            if (match == 2)
            {
                first = Census.Take(app.Test.Stage);
            }
        }

        var last = Census.Take(app.Test.Stage);
        output.WriteLine($"After the first two matches: {first}\nAfter the last: {last}");
        Assert.Equal((first.Objects, first.Textures, first.Waits), (last.Objects, last.Textures, last.Waits));
        var kept = last.StoredElements - first.StoredElements;
        Assert.True(
            last.Bytes - first.Bytes <= kept * BytesPerStoredElement,
            $"Memory grew by {(last.Bytes - first.Bytes) >> 10} KB for {kept} more users and games in the stores");
    }

    // A few turns are played, then the developer's panel decides the match, and the back key leaves its results.
    private static void Play(OfflineApp app, bool won)
    {
        app.RunUntil(() => app.Scene == SceneCatalogue.GameScene && App.Game?.State == GameState.Running && app.Test.Stage.Scenes.LoadingName is null);
        app.Test.Run(3);
        Assert.True(app.ClickOverlay(won ? "Win Game" : "Lose Game 2"));
        app.RunUntil(() => App.Game?.State == GameState.Finished);
        app.Test.Run(2);
        app.Test.PressBack();
        app.RunUntil(() => app.Scene == MainScene.Name && app.Test.Stage.Scenes.LoadingName is null);
    }

    private static void VisitSections(OfflineApp app)
    {
        var tabs = app.Test.Stage.Roots.Single(root => root.Name == "Screen").Children.Single(child => child.Name == "Bar")
            .Children.Single(child => child.Name == "Tabs");
        foreach (var section in Sections.Reverse())
        {
            app.Test.Click(tabs.Children.Single(tab => tab.Name == section));
            app.Test.Run(1);
        }
    }

    private readonly record struct Census(int Objects, int Textures, int Waits, int StoredElements, long Bytes)
    {
        public static Census Take(Stage stage)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            return new Census(
                stage.Roots.Sum(root => root.Subtree().Count),
                Texture.LiveCount,
                stage.Scheduler.PendingCount,
                (App.UserModel?.Count ?? 0) + (App.GameModel?.Count ?? 0),
                GC.GetTotalMemory(forceFullCollection: true));
        }
    }
}
