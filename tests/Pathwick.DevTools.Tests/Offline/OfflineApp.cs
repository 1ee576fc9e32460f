using System;
using System.Diagnostics;
using System.IO;
using System.Linq;
using System.Net.Http;
using System.Numerics;
using System.Threading;
using System.Threading.Tasks;
using Pathwick.Client.Device;
using Pathwick.Client.Device.Network;
using Pathwick.Client.Screens.Load;
using Pathwick.Client.Screens.Main;
using Pathwick.Client.Screens.Match.Scene;
using Pathwick.Client.Shell;
using Pathwick.Client.Shell.Storage;
using Pathwick.DevTools.FakeServer;
using Pathwick.DevTools.Scenes;
using Tovek.Testing;

namespace Pathwick.DevTools.Tests.Offline;

/// <summary>
/// The whole app as the desktop runs it without a server, on a window-less stage: the start panel, the load scene,
/// the main screen with every section and the match, over the fake server and with a data folder of its own.
/// </summary>
internal sealed class OfflineApp : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("pathwick-offline-").FullName;

    public OfflineApp(int seed = 1)
    {
        App.Reset();
        ManagerTest.ResetStatics();
        DevToolsModule.Register();
        Test = new TestStage(seed);
        App.Settings = TestSettings.In(folder);
        App.Device = new DeviceServices
        {
            NewSocket = (_, _) => throw new InvalidOperationException("Offline play opens no connection"),
            Http = new UnreachableHttp(),
            Network = Device,
            Files = new DiskFiles(folder),
            SignIn = Device,
            VideoAds = Device,
            MobileAds = Device,
            Store = Device,
            Sharing = Device,
            Browser = Device,
            SiblingApps = Device,
            Runtime = Device,
        };

        var assets = Test.Stage.Assets;
        SceneCatalogue.Register(
            Test.Stage,
            ShellAssets.Read(assets),
            mainContent: () => MainAreas.Build(assets),
            gameContent: () => [GameScene.Build(assets)]);
        DevelopmentScene.Register(Test.Stage);
        Test.Stage.Scenes.Load(DevelopmentScene.Name);
        Test.Frames(2);
    }

    public TestStage Test { get; }

    public QuietDevice Device { get; } = new();

    /// <summary>The data folder that the app writes its settings, credentials and item files to.</summary>
    public string Folder => folder;

    public string? Scene => Test.Stage.Scenes.LoadingName ?? Test.Stage.Scenes.ActiveName;

    public ManagerTest Harness => Test.Stage.Roots.Select(root => root.Find<ManagerTest>()).Single(found => found is not null)!;

    /// <summary>Clicks the button of the debug overlay whose text begins so, such as "Basic test" or "Mode:".</summary>
    public bool ClickOverlay(string text)
    {
        var controls = Test.Stage.Overlay.Controls;
        if (controls.Where(control => control.Text.StartsWith(text, StringComparison.Ordinal)).Take(1).ToList() is not [var button])
        {
            return false;
        }

        var middle = new Vector2(button.Area.X + button.Area.Width / 2, button.Area.Y + button.Area.Height / 2);
        Test.Stage.Input.MovePointer(middle);
        Test.Stage.Input.PressPointer();
        Test.Stage.Input.ReleasePointer();
        Test.Frame();
        return true;
    }

    /// <summary>Runs frames until the condition holds.</summary>
    /// <remarks>The sign-in answers and the bots think on the thread pool. A window-less frame takes microseconds, so the
    /// stepped clock would pass its limit before a busy machine ran that work: every frame leaves the workers a
    /// millisecond of real time, as a frame of the window leaves them many.</remarks>
    public void RunUntil(Func<bool> condition, double seconds = 60)
    {
        var watch = Stopwatch.StartNew();
        for (var passed = 0.0; !condition(); passed += TestStage.FrameLength.TotalSeconds)
        {
            Assert.True(passed < seconds && watch.Elapsed < TimeSpan.FromSeconds(30), $"Stuck in {Scene} at {App.Controls.Load.State}");
            Test.Frame();
            Thread.Sleep(1);
        }
    }

    public void Dispose()
    {
        try
        {
            Test.Dispose();
        }
        finally
        {
            App.Reset();
            ManagerTest.ResetStatics();
            Directory.Delete(folder, recursive: true);
        }
    }

    private sealed class UnreachableHttp : IHttp
    {
        public Task<HttpAnswer> GetAsync(Uri address, CancellationToken cancellation) =>
            Task.FromException<HttpAnswer>(new HttpRequestException("No network"));
    }
}
