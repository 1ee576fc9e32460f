/*
 * Checks how item files are downloaded, stored encrypted, decoded, shared between holders and
 * released. The tests run the app against a local server, bring it to the main screen, and then
 * call the download or atlas manager directly. Loads and unloads are counted per holder, so a test
 * pairs them with care and looks at IsDestroyed to see when the last hold is gone.
 * Server.FileRequests shows whether a picture was fetched again or shared.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Threading.Tasks;
using Pathwick.Client.Shell.Downloads;
using Pathwick.Client.Shell.Media;
using Pathwick.Client.Shell.State;
using Pathwick.Client.Shell.Storage;
using Tovek.Cryptography;
using Tovek.Engine.Graphics;
using Tovek.Games.Data;
using Tovek.Games.Data.Items;
using static Pathwick.Client.Tests.Shell.Server.Frames;

namespace Pathwick.Client.Tests.Shell;

public sealed class DownloadTests
{
    [Fact]
    public async Task The_own_items_files_come_before_the_main_screen_and_a_file_that_cannot_come_does_not_hold_it_up()
    {
        await using var app = await ShellApp.StartAsync();
        using var cipher = new SymmetricEncrypter(app.Settings.FilesPassword);
        // The name goes into the encryption along with the password, so it has to match the name
        // under which the file is served and stored.
        var icon = app.Server.AddFile("board-icon-00001", cipher.Encrypt(Picture(), "board-icon-00001"));
        // Never added to the server, so this download has to fail.
        var missing = new Uri(app.Server.Http, "files/board-atlas-0001").AbsoluteUri;
        app.Server.StartUp.Items.Add(Item(7, icon, missing));
        // Neither address can give a stored file: the first is not a web address, and Uri resolves
        // "files/.." away, leaving a path with no file name.
        app.Server.StartUp.Items.Add(Item(8, "ftp://127.0.0.1/token-icon-00001", new Uri(app.Server.Http, "files/..").AbsoluteUri));
        // Selecting item 7 makes its files the ones wanted before the main screen.
        app.Server.StartUp.PrivateSelections = Record("ItemSelections.UserItemPrivateSelections", "\"selectedItemIds\":{\"PathwickBoard\":7}");

        app.RunToMain();
        app.RunUntil(LoadState.SecondaryFilesLoaded);

        var files = Path.Combine(app.DataFolder, "com.tovek.pathwick", "Files");
        // An exact match on the folder's content, so the failed downloads may not leave an empty
        // or partial file behind.
        Assert.Equal(["board-icon-00001"], Directory.GetFiles(files).Select(path => Path.GetFileName(path)));
        Texture? shown = null;
        ManagerDownloads.Required.LoadTexture(new WebFile { Url = icon }, texture => shown = texture);
        // No frame runs after the load, so the callback must have been made within the call, from
        // the stored file.
        Assert.NotNull(shown);
        Assert.True(shown.Width > 1);
        Assert.Contains(app.Test.Log.TakeErrors(), line => line.StartsWith("Error downloading file: " + missing, StringComparison.Ordinal));
    }

    [Fact]
    public async Task A_stored_file_that_cannot_be_read_is_dropped_and_fetched_again_when_asked_for_next()
    {
        await using var app = await ShellApp.StartAsync();
        // Three bytes that are no encrypted picture: the download succeeds and only the reading
        // fails.
        var url = app.Server.AddFile("broken-image0001", [1, 2, 3]);
        app.RunToMain();
        var stored = Path.Combine(app.DataFolder, "com.tovek.pathwick", "Files", "broken-image0001");
        var file = new WebFile { Url = url };
        var calls = 0;

        ManagerDownloads.Required.LoadTexture(file, _ => calls++);
        // The file is also absent before it arrives, so its absence alone would end the wait at
        // once. The log line proves that the download took place.
        app.RunUntil(
            () => app.Test.Log.Lines.Any(line => line.Message.StartsWith("Downloaded file", StringComparison.Ordinal)) && !File.Exists(stored),
            "the unreadable file to be dropped");
        Assert.Equal(0, calls);
        Assert.False(File.Exists(stored));

        using var cipher = new SymmetricEncrypter(app.Settings.FilesPassword);
        // Serves a good picture under the same name, so the address in the WebFile stays valid for
        // the second load.
        app.Server.AddFile("broken-image0001", cipher.Encrypt(Picture(), "broken-image0001"));
        ManagerDownloads.Required.LoadTexture(file, _ => calls++);
        app.RunUntil(() => calls == 1, "the picture fetched again");

        // One request for the broken file and one for the good one; a failed read does not start a
        // fetch by itself.
        Assert.Equal(2, app.Server.FileRequests);
    }

    [Fact]
    public async Task A_new_login_while_a_picture_is_on_its_way_still_brings_it_and_every_later_one()
    {
        await using var app = await ShellApp.StartAsync();
        var first = Served(app, "first-image-0001");
        var later = Served(app, "later-image-0001");
        app.RunToMain();
        var downloads = ManagerDownloads.Required;
        var arrived = new List<string>();

        downloads.LoadTexture(first, _ => arrived.Add("first"));
        // A very short frame lets the first download start without giving it time to finish.
        app.Test.Frame(0.001);
        // Stands for the new login, which starts the main download again while the first picture
        // is still under way.
        downloads.StartMainDownload();
        downloads.LoadTexture(later, _ => arrived.Add("later"));
        app.RunUntil(() => arrived.Count == 2, "both pictures");

        Assert.Equal(["first", "later"], arrived);
    }

    [Fact]
    public async Task A_picture_asked_for_again_while_it_is_still_coming_is_fetched_once_and_given_back_whole()
    {
        await using var app = await ShellApp.StartAsync();
        var file = Served(app, "again-image-0001");
        app.RunToMain();
        // Start-up may fetch files too, so the test counts from here.
        var requests = app.Server.FileRequests;
        var downloads = ManagerDownloads.Required;
        var given = new List<Texture>();

        downloads.LoadTexture(file, given.Add);
        // Gives up one hold while the picture is still coming. The first callback is made all the
        // same, so two are expected below.
        downloads.UnloadTexture(file);
        downloads.LoadTexture(file, given.Add);
        app.RunUntil(() => given.Count == 2, "both holders called back");
        app.Test.Frames(3);
        // The second unload for two loads. It brings the holds to zero, and the picture is
        // destroyed.
        downloads.UnloadTexture(file);

        Assert.Equal(requests + 1, app.Server.FileRequests);
        Assert.Same(given[0], given[1]);
        Assert.True(given[1].IsDestroyed);
    }

    [Fact]
    public async Task Two_holders_of_a_skin_share_one_atlas_and_one_picture_until_the_last_of_them_lets_go()
    {
        await using var app = await ShellApp.StartAsync();
        var file = Served(app, "holder-image0001");
        app.RunToMain();
        var requests = app.Server.FileRequests;
        var atlases = ManagerAtlases.Required;
        // The odd casing is deliberate input: the atlas must be found whatever the case of the
        // type's letters.
        var skin = new GameItem { Id = 77, Type = "pathwickBOARD", Files = [new(ItemFileType.Atlas, file)] };
        var given = new List<Atlas>();

        atlases.LoadAtlas(skin, given.Add);
        atlases.LoadAtlas(skin, given.Add);
        app.RunUntil(() => given.Count == 2, "both holders called back");
        // The third hold is taken once the atlas exists, and given[2] is read below with no frame
        // between, so this callback comes within the call.
        atlases.LoadAtlas(skin, given.Add);
        atlases.UnloadAtlas(skin);
        atlases.UnloadAtlas(skin);
        // Three loads less two unloads leave one hold. The flags are copied now because the next
        // unload destroys both objects.
        var keptWhileHeld = (given[2].IsDestroyed, given[2].Texture.IsDestroyed);
        atlases.UnloadAtlas(skin);
        // One unload more than there were loads; it must pass without an error.
        atlases.UnloadAtlas(skin);

        Assert.Equal(requests + 1, app.Server.FileRequests);
        // All three callbacks receive the same atlas object, not equal copies.
        Assert.All(given, atlas => Assert.Same(given[0], atlas));
        Assert.Equal((false, false), keptWhileHeld);
        Assert.True(given[0].IsDestroyed && given[0].Texture.IsDestroyed);
    }

    [Fact]
    public async Task A_skin_let_go_of_and_asked_for_again_while_its_picture_is_coming_is_built_once()
    {
        await using var app = await ShellApp.StartAsync();
        var file = Served(app, "rehold-image0001");
        app.RunToMain();
        var atlases = ManagerAtlases.Required;
        var skin = new GameItem { Id = 78, Type = "PathwickBoard", Files = [new(ItemFileType.Atlas, file)] };
        var left = new List<Atlas>();
        var given = new List<Atlas>();

        atlases.LoadAtlas(skin, left.Add);
        // Unlike a plain picture load, an atlas load given up before it completes is not called
        // back, so left stays empty.
        atlases.UnloadAtlas(skin);
        atlases.LoadAtlas(skin, given.Add);
        app.RunUntil(() => given.Count == 1, "the holder called back");
        // Gives a second build, if one were under way, the time to show itself.
        app.Test.Frames(3);
        // Adds a second hold to the one still open, which the two unloads below then release.
        atlases.LoadAtlas(skin, given.Add);
        atlases.UnloadAtlas(skin);
        atlases.UnloadAtlas(skin);

        Assert.Empty(left);
        Assert.Same(given[0], given[1]);
        Assert.True(given[0].IsDestroyed && given[0].Texture.IsDestroyed);
    }

    [Fact]
    public async Task An_atlas_that_never_took_its_picture_leaves_the_picture_to_its_other_holders()
    {
        await using var app = await ShellApp.StartAsync();
        var file = Served(app, "shared-image0001");
        app.RunToMain();
        Texture? held = null;
        ManagerDownloads.Required.LoadTexture(file, texture => held = texture);
        app.RunUntil(() => held is not null, "the picture");

        // An item that no built-in atlas lays out gets no atlas, and so never holds the picture.
        var unlaid = new ConsumableItem { Id = 9, Files = [new(ItemFileType.Atlas, file)] };
        ManagerAtlases.Required.LoadAtlas(unlaid, _ => { });
        // This unload has no picture hold to give back. If it released the picture anyway, it
        // would take away the hold made above and destroy a texture still in use.
        ManagerAtlases.Required.UnloadAtlas(unlaid);

        Assert.False(held!.IsDestroyed);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_picture_decoded_ahead_on_a_worker_is_what_its_next_load_gives_and_an_unreadable_one_is_dropped_as_ever(bool readable)
    {
        await using var app = await ShellApp.StartAsync();
        app.RunToMain();
        using var cipher = new SymmetricEncrypter(app.Settings.FilesPassword);
        const string Name = "ahead-image-0001";
        // The server has no file under this name, so a picture can come only from the stored copy.
        var file = new WebFile { Url = new Uri(app.Server.Http, "files/" + Name).AbsoluteUri };
        var data = ManagerPersistentData.Required;
        // The three bytes are properly encrypted here, so the unreadable case fails at decoding
        // the picture and not at decryption.
        data.SaveItemFile(Name, cipher.Encrypt(readable ? Picture() : [1, 2, 3], Name));
        var downloads = ManagerDownloads.Required;
        // Keeps the worker's job waiting until Finish, so the stored file can be replaced before
        // the result is handed over.
        app.Test.Workers.Held = true;

        downloads.DecodeAhead(file);
        if (readable)
        {
            // A load that decoded the file again, rather than taking the worker's picture, would show this other one.
            data.SaveItemFile(Name, cipher.Encrypt(Picture("buttons-atlas.png"), Name));
        }

        Assert.Equal(1, app.Test.Workers.Count);
        app.Test.Workers.Finish(0);
        Texture? shown = null;
        downloads.LoadTexture(file, texture => shown = texture);

        // 192 x 192 is the size of the default icon, so it shows that the worker's picture was
        // used and not the replacement.
        Assert.Equal(readable ? "192 x 192" : null, shown is null ? null : $"{shown.Width} x {shown.Height}");
        // The unreadable file must be gone from storage by now, while the readable one stays.
        Assert.Equal(readable, data.ExistsItemFile(Name));
    }

    // The shipped icon, enciphered with the files' key and served under the name.
    private static WebFile Served(ShellApp app, string name)
    {
        using var cipher = new SymmetricEncrypter(app.Settings.FilesPassword);
        return new WebFile { Url = app.Server.AddFile(name, cipher.Encrypt(Picture(), name)) };
    }

    /// <summary>
    /// Reads from the assets folder beside the test binaries, so the pictures must be copied there
    /// by the build.
    /// </summary>
    private static byte[] Picture(string name = "board-icon.png") => File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "assets", "items", name));

    /// <summary>
    /// Builds the JSON by joining strings without escaping, so the addresses may not contain quotes
    /// or backslashes. The type is fixed to PathwickBoard, the key under which the private
    /// selections name item 7.
    /// </summary>
    private static string Item(int id, string icon, string atlas) =>
        "{\"$type\":\"Tovek.Games.Data.Items.GameItem" + Module + "\",\"id\":" + id + ",\"type\":\"PathwickBoard\",\"files\":{\"Icon\":{\"url\":\"" +
        icon + "\"},\"Atlas\":{\"url\":\"" + atlas + "\"}}}";
}
