/*
 * Starts the offline app through its harness and follows two test types, one to the main scene and
 * its stored files, the other through a whole match. Disposing the app deletes its data folder, so
 * the files have to be inspected while it is alive.
 */
using System.Collections.Generic;
using System.IO;
using System.Linq;
using Pathwick.Client.Screens.Load;
using Pathwick.Client.Screens.Main;
using Pathwick.Client.Shell;
using Pathwick.Client.Shell.State;
using Pathwick.DevTools.FakeServer;
using Pathwick.DevTools.Items;
using Tovek.Cryptography;
using Tovek.Games.Data;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Items;

namespace Pathwick.DevTools.Tests.Offline;

public sealed class OfflineStartTests
{
    [Fact]
    public void Basic_test_reaches_the_main_scene_with_every_item_file()
    {
        using var app = new OfflineApp();
        app.Harness.ChooseTest(ManagerTest.TestType.Basic);

        app.RunUntil(() => App.Controls.Load.State == LoadState.SecondaryFilesLoaded && app.Test.Stage.Scenes.ActiveName == MainScene.Name);

        // Only files directly inside a folder named "Files" count. Both name lists are sorted
        // because they are compared in order, and the catalogue is made distinct because items may
        // share a file.
        var stored = Directory.GetFiles(Path.Combine(app.Folder, ManagerTest.OfflineDataFolder), "*", SearchOption.AllDirectories)
            .Where(path => Path.GetFileName(Path.GetDirectoryName(path)) == "Files").Select(Path.GetFileName).Order();
        var catalogue = App.ItemModel!.Elements.SelectMany(ItemFiles).Select(file => file.FileName).Distinct().Order();
        Assert.Equal(catalogue, stored);
        // Exactly one board layout may exist. Its file name goes to the cipher along with the
        // bytes.
        var layout = Directory.GetFiles(app.Folder, OfflineItemFiles.BoardLayout, SearchOption.AllDirectories).Single();
        using var cipher = new SymmetricEncrypter(App.Settings.FilesPassword);
        Assert.Equal(app.Test.Stage.Assets.Read("items/board-layout.json"), cipher.Decrypt(File.ReadAllBytes(layout), Path.GetFileName(layout)));
        // Without a search option only the top folder is listed, so subfolders are allowed but
        // loose files are not.
        Assert.Empty(Directory.GetFiles(app.Folder));
        Assert.True(app.Device.RunsInBackground);
    }

    [Fact]
    public void Game_test_watched_by_the_client_runs_to_its_end()
    {
        using var app = new OfflineApp();
        app.Harness.spectator = true;
        app.Harness.ChooseTest(ManagerTest.TestType.Game);

        app.RunUntil(() => App.Game?.State == GameState.Running && app.Test.Stage.Scenes.ActiveName == SceneCatalogue.GameScene);
        // The 600 seconds are stage time; RunUntil also stops after 30 real seconds.
        app.RunUntil(() => App.Game?.State == GameState.Finished, seconds: 600);
    }

    /// <summary>
    /// An avatar adds, layer by layer, its mask images and then the layer's own image; other items
    /// add nothing.
    /// </summary>
    private static IEnumerable<WebFile> ItemFiles(Item item) =>
        item.Files.Select(file => file.Value).Concat((item as AvatarItem)?.Layers
            .SelectMany(layer => layer.Masks.Select(mask => mask.Image!).Append(layer.Image!)) ?? []);
}
