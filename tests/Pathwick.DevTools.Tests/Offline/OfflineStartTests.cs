using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.IO;
using System.Linq;
using System.Net.Http;
using System.Threading;
using System.Threading.Tasks;
using Pathwick.Client;
using Pathwick.Client.Device;
using Pathwick.Client.Device.Network;
using Pathwick.Client.Screens.Load;
using Pathwick.Client.Shell;
using Pathwick.Client.Shell.State;
using Pathwick.Client.Shell.Storage;
using Pathwick.DevTools.FakeServer;
using Pathwick.DevTools.Items;
using Pathwick.DevTools.Scenes;
using Tovek.Cryptography;
using Tovek.Engine.Scenes;
using Tovek.Games.Data;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Items;
using Tovek.Testing;

namespace Pathwick.DevTools.Tests.Offline;

public sealed class OfflineStartTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("pathwick-offline-").FullName;
    private readonly QuietDevice device = new();
    private readonly TestStage test;

    public OfflineStartTests()
    {
        App.Reset();
        ManagerTest.ResetStatics();
        DevToolsModule.Register();
        test = new TestStage();
        App.Settings = new AppSettings
        {
            DataFolder = folder,
            SettingsPassword = "settings-password-of-32-letters!",
            SettingsIV = "settings-iv-16ch",
            CredentialsPassword = "credentials-password-32-letters!",
            CredentialsIV = "credential-iv-16",
            FilesPassword = "files-password-of-thirty-two-ch!",
        };
        App.Device = new DeviceServices
        {
            NewSocket = (_, _) => throw new InvalidOperationException("Offline play opens no connection"),
            Http = new UnreachableHttp(),
            Network = device,
            Files = new DiskFiles(folder),
            SignIn = device,
            VideoAds = device,
            MobileAds = device,
            Store = device,
            Sharing = device,
            Browser = device,
            SiblingApps = device,
            Runtime = device,
        };
        SceneCatalogue.Register(test.Stage, ShellAssets.Read(test.Stage.Assets));
        DevelopmentScene.Register(test.Stage);
        test.Stage.Scenes.Load(DevelopmentScene.Name);
        test.Frames(2);
    }

    private ManagerTest Harness => test.Stage.Roots.Select(root => root.Find<ManagerTest>()).Single(found => found is not null)!;

    [Fact]
    public void Basic_test_reaches_the_main_scene_with_every_item_file()
    {
        Harness.ChooseTest(ManagerTest.TestType.Basic);

        RunUntil(() => App.Controls.Load.State == LoadState.SecondaryFilesLoaded && test.Stage.Scenes.ActiveName == "1_Main");

        var stored = Directory.GetFiles(Path.Combine(folder, ManagerTest.OfflineDataFolder), "*", SearchOption.AllDirectories)
            .Where(path => Path.GetFileName(Path.GetDirectoryName(path)) == "Files").Select(Path.GetFileName).Order();
        var catalogue = App.ItemModel!.Elements.SelectMany(ItemFiles).Select(file => file.FileName).Distinct().Order();
        Assert.Equal(catalogue, stored);
        var layout = Directory.GetFiles(folder, OfflineItemFiles.BoardLayout, SearchOption.AllDirectories).Single();
        using var cipher = new SymmetricEncrypter(App.Settings.FilesPassword);
        Assert.Equal(test.Stage.Assets.Read("items/board-layout.json"), cipher.Decrypt(File.ReadAllBytes(layout), Path.GetFileName(layout)));
        Assert.Empty(Directory.GetFiles(folder));
        Assert.True(device.RunsInBackground);
    }

    [Fact]
    public void Game_test_watched_by_the_client_runs_to_its_end()
    {
        Harness.spectator = true;
        Harness.ChooseTest(ManagerTest.TestType.Game);

        RunUntil(() => App.Game?.State == GameState.Running && test.Stage.Scenes.ActiveName == SceneCatalogue.GameScene);
        RunUntil(() => App.Game?.State == GameState.Finished);
    }

    public void Dispose()
    {
        try
        {
            test.Dispose();
        }
        finally
        {
            App.Reset();
            ManagerTest.ResetStatics();
            Directory.Delete(folder, recursive: true);
        }
    }

    private void RunUntil(Func<bool> condition)
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(watch.Elapsed < TimeSpan.FromSeconds(30), $"Stuck at {App.Controls.Load.State} in {test.Stage.Scenes.ActiveName}");
            test.Frame(0.05);
            Thread.Yield();
        }
    }

    private static IEnumerable<WebFile> ItemFiles(Item item) =>
        item.Files.Select(file => file.Value).Concat((item as AvatarItem)?.Layers
            .SelectMany(layer => layer.Masks.Select(mask => mask.Image!).Append(layer.Image!)) ?? []);

    private sealed class UnreachableHttp : IHttp
    {
        public Task<HttpAnswer> GetAsync(Uri address, CancellationToken cancellation) =>
            Task.FromException<HttpAnswer>(new HttpRequestException("No network"));
    }
}
