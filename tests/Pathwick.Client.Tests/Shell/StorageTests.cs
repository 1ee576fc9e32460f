/*
 * Checks what ManagerPersistentData keeps on disk: settings, credentials, the list of installed
 * applications and the item files, in folders named after application identifiers. Start drops the
 * stage and the App state and attaches a new manager over the same temporary folder, so a second
 * call plays a restart of the app. Most tests write through one manager, change files or settings,
 * and read through the next. Item files are written in the background, so FinishItemFiles comes
 * before a look at the disk.
 */
using System;
using System.IO;
using System.Linq;
using Pathwick.Client.Device;
using Pathwick.Client.Shell;
using Pathwick.Client.Shell.Storage;
using Pathwick.Client.Tests.Shell.Fakes;
using Tovek.Engine.Scenes;
using Tovek.Testing;

namespace Pathwick.Client.Tests.Shell;

public sealed class StorageTests : IDisposable
{
    /// <summary>
    /// Has to equal the AppIdentifier in TestSettings, since the tests build the manager's paths
    /// from it.
    /// </summary>
    private const string Own = "com.tovek.pathwick";

    private readonly string folder = Directory.CreateTempSubdirectory("pathwick-").FullName;
    private readonly FakeDevice device = new();
    private TestStage? test;

    public void Dispose()
    {
        // The stage goes first, so that its manager is gone before the folder under it is deleted.
        test?.Dispose();
        App.Reset();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_write_that_is_cut_off_leaves_the_former_file_whole()
    {
        var files = new CuttingFiles(new DiskFiles(folder));
        var data = Start(files);
        data.SelfSettings.SetObject("Volume", 0.25f);
        data.SaveSelfSettings();

        files.CutsWrites = true;
        data.SelfSettings.SetObject("Volume", 0.75f);
        data.SaveSelfSettings();
        files.CutsWrites = false;

        // A new manager has only the disk to read from: 0.25 proves that the cut write of 0.75 did
        // not touch the stored file.
        Assert.Equal(0.25f, Start(files).SelfSettings.GetObject<float>("Volume"));
    }

    [Fact]
    public void A_credentials_file_that_does_not_read_is_kept_aside_and_not_overwritten()
    {
        var data = Start();
        data.Login = "login";
        data.Password = "password";
        var credentials = Path.Combine(folder, Own, ManagerPersistentData.CREDENTIALS_FILE);
        var stored = File.ReadAllBytes(credentials);

        // The argument is evaluated before Start resets App, so it copies the settings still in
        // force and changes only the password. The stored file then no longer deciphers.
        data = Start(settings: App.Settings with { CredentialsPassword = "another-credentials-password-32!" });
        data.Initialize();

        Assert.Null(data.Login);
        // The copy must equal the old file byte for byte, so that the account can still be
        // recovered with the right password.
        Assert.Equal(stored, File.ReadAllBytes(credentials + ".bak"));
    }

    [Fact]
    public void Credentials_come_from_the_first_listed_sibling_that_has_both_parts()
    {
        // Listed first but without a password, so it has to be passed over as a whole; its login
        // must not be mixed with the other's password.
        Sibling("com.tovek.first", login: "half", password: null);
        Sibling("com.tovek.second", login: "whole", password: "secret");
        var data = Start();
        data.Initialize();
        data.SetInstalledApplications(["com.tovek.first", "com.tovek.second", Own]);
        data.SaveSharedSettings();
        // Without credentials of its own the app turns to its siblings, in the order of the list
        // saved above.
        File.Delete(Path.Combine(folder, Own, ManagerPersistentData.CREDENTIALS_FILE));

        data = Start();
        data.Initialize();

        Assert.Equal(("whole", "secret"), (data.Login, data.Password));
    }

    [Fact]
    public void A_vanished_sibling_leaves_the_list_and_the_item_files_move_to_the_next_folder_listed()
    {
        Sibling("com.tovek.gone", "a", "b");
        var data = Start();
        data.Initialize();
        // Four entries, of which one must remain: the first loses its folder below, and the last
        // two are not valid identifiers.
        data.SetInstalledApplications(["com.tovek.gone", Own, "../../escape", "bad id"]);
        data.SaveSharedSettings();
        data.SaveItemFile("0123456789abcdef", [1]);
        Directory.Delete(Path.Combine(folder, "com.tovek.gone"), recursive: true);

        data = Start();
        data.Initialize();
        // Saved under the same name with another byte, so that reading 2 under the app's own
        // folder shows where this second save went.
        data.SaveItemFile("0123456789abcdef", [2]);
        data.FinishItemFiles();

        Assert.Equal([Own], data.GetInstalledApplications());
        Assert.Equal([2], File.ReadAllBytes(Path.Combine(folder, Own, "Files", "0123456789abcdef")));
    }

    /// <summary>
    /// Empty, dots alone, a slash, a backslash, a colon and a control character. From the Files
    /// folder, ../settings would point at the app's own settings file. The backslash and the colon
    /// are refused on every system, also where they are legal in a name.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData(".")]
    [InlineData("..")]
    [InlineData("../settings")]
    [InlineData("..\\settings")]
    [InlineData("c:settings")]
    [InlineData("bell\u0007")]
    public void A_file_name_that_could_leave_the_item_folder_is_neither_stored_nor_read(string name)
    {
        var data = Start();
        data.Initialize();

        // A refused name must not throw; the save does nothing and the queries below answer false.
        data.SaveItemFile(name, [1, 2, 3]);

        Assert.False(data.CanHoldItemFile(name));
        Assert.False(data.ExistsItemFile(name));
        Assert.False(data.TryGetItemFile(name, out _));
        Assert.Single(Directory.EnumerateFiles(Path.Combine(folder, Own)), path => Path.GetFileName(path) == "settings");
    }

    [Fact]
    public void Unused_item_files_are_deleted_by_their_platform_name()
    {
        var data = Start();
        data.Initialize();
        data.SaveItemFile("keep-this-file16", [1]);
        data.SaveItemFile("drop-this-file16", [1]);

        data.DeleteUnusedItemFiles(["keep-this-file16"]);
        // Waits for the saves and the deletion, which would otherwise still be under way when the
        // folder is listed.
        data.FinishItemFiles();

        Assert.Equal(["keep-this-file16"], Directory.EnumerateFiles(Path.Combine(folder, Own, "Files")).Select(Path.GetFileName));
    }

    [Fact]
    public void An_item_file_deciphers_with_its_name_as_the_vector_and_one_with_another_length_of_name_never_reads()
    {
        var data = Start();
        data.Initialize();
        using var cipher = new Tovek.Cryptography.SymmetricEncrypter(App.Settings.FilesPassword);
        data.SaveItemFile("sixteen-letters!", cipher.Encrypt([7, 8, 9], "sixteen-letters!"));
        // Enciphered with a valid vector but stored under a name of 15 characters. The file
        // exists, yet its name cannot serve as the 16-character vector, so reading it reports
        // false and does not throw.
        data.SaveItemFile("fifteen-letters", cipher.Encrypt([7, 8, 9], "sixteen-letters!"));

        Assert.True(data.TryGetItemFile("sixteen-letters!", out var bytes));
        Assert.Equal([7, 8, 9], bytes);
        Assert.True(data.ExistsItemFile("fifteen-letters"));
        Assert.False(data.TryGetItemFile("fifteen-letters", out _));
    }

    [Fact]
    public void An_item_file_reads_as_saved_while_the_disk_is_slow_and_lands_whole_or_not_at_all()
    {
        const string Name = "sixteen-letters!";
        var files = new CuttingFiles(new DiskFiles(folder));
        var data = Start(files);
        data.Initialize();
        using var cipher = new Tovek.Cryptography.SymmetricEncrypter(App.Settings.FilesPassword);
        var stored = Path.Combine(folder, Own, "Files", Name);

        // Holds every write back until Set. What the manager answers up to then comes from its
        // pending writes and not from the disk.
        files.WritesGo.Reset();
        data.SaveItemFile(Name, cipher.Encrypt([1, 2, 3], Name));
        Assert.True(data.TryGetItemFile(Name, out var first));
        Assert.Equal([1, 2, 3], first);
        // Deletes a file whose write has not landed yet; the later save must win over both the
        // first save and this deletion.
        data.DeleteItemFile(Name);
        Assert.False(data.ExistsItemFile(Name));
        data.SaveItemFile(Name, cipher.Encrypt([4, 5, 6], Name));
        Assert.True(data.ExistsItemFile(Name));
        // Confirms that the disk was still untouched while the answers above were given.
        Assert.False(File.Exists(stored));

        files.WritesGo.Set();
        // Start disposes of the former stage, and by then the pending write must have landed,
        // because the new manager can only read it from the disk.
        data = Start(files);
        data.Initialize();
        Assert.True(data.TryGetItemFile(Name, out var last));
        Assert.Equal([4, 5, 6], last);

        files.CutsWrites = true;
        // The write fails halfway: afterwards neither the manager nor the folder may know the
        // name, so no partial file counts as stored.
        data.SaveItemFile("fifteen-letters", [7, 8, 9]);
        data.FinishItemFiles();
        files.CutsWrites = false;
        Assert.False(data.ExistsItemFile("fifteen-letters"));
        Assert.False(File.Exists(Path.Combine(folder, Own, "Files", "fifteen-letters")));
    }

    /// <summary>
    /// Plays another app of the family over the same root folder and stores its credentials; a null
    /// leaves that part out. It calls Start, which ends the manager in use, so call it before the
    /// test starts its own.
    /// </summary>
    private void Sibling(string bundleId, string? login, string? password)
    {
        var data = Start(settings: Settings() with { AppIdentifier = bundleId });
        data.Initialize();
        data.SaveCredentials(login, password);
    }

    private AppSettings Settings() => TestSettings.In(folder);

    /// <summary>A fresh process with nothing but the manager of the local files.</summary>
    private ManagerPersistentData Start(IFiles? files = null, AppSettings? settings = null)
    {
        test?.Dispose();
        App.Reset();
        test = new TestStage();
        // Settings and device are in place before the manager is attached, so that it finds its
        // folder, passwords and file access from the start. Initialize is left to the caller.
        App.Settings = settings ?? Settings();
        App.Device = device.Services(files ?? new DiskFiles(folder));
        test.Stage.Attach(new SceneObject(nameof(ManagerPersistentData), new ManagerPersistentData()));
        return ManagerPersistentData.Required;
    }
}
