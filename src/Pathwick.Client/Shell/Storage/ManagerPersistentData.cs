/*
 * Reads and writes the enciphered settings and credentials and the plain word cache, and picks the
 * folder that holds the item files. OnRegistered sets the app folder, on which the other paths
 * depend, and reads this app's own settings. Once the items are loaded, Initialize settles the
 * shared map, the credentials and the shared folder, then completes the start-up step. The reading
 * helpers turn failures into false, and the saving helpers pass through Attempt, so callers see no
 * storage exception from either.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
using Newtonsoft.Json;
using Pathwick.Client.Device;
using Pathwick.Client.Shell.State;
using Pathwick.Client.Shell.StartUp;
using Pathwick.Client.UI.Binding;
using Tovek.Collections;
using Tovek.Cryptography;
using Tovek.Games.Data;
using Serializer = Tovek.Serialization.JsonSerializer;

namespace Pathwick.Client.Shell.Storage;

/// <summary>Keeps the local files: this app's settings, the settings and item files shared with the maker's other apps on the
/// device, the stored account and the cached words.</summary>
/// <remarks>Every reader takes a missing, unreadable or damaged file as absent. Writes go to a temporary file that then replaces
/// the old one, so that a write cut short leaves the former file whole. Item files arrive while a scene runs, so their
/// changes go to disk on a worker and are read from memory until they are there.</remarks>
public sealed partial class ManagerPersistentData : ManagerBehaviour<ManagerPersistentData>
{
    public const string SELF_SETTINGS_FILE = "settings";
    public const string SHARED_SETTINGS_FILE = "shared_settings";
    public const string CREDENTIALS_FILE = "credentials";
    public const string LANGUAGES_FILE = "languages";
    public const string FILES_FOLDER_PATH = "Files/";
    public const string INSTALLED_APPLICATIONS_KEY = "InstalledApplications";

    private const string SetAsideSuffix = ".bak";
    private const string TemporarySuffix = ".tmp";

    private readonly ItemFileWriter itemFiles = new();
    private Prefs selfSettings = new();
    /// <summary>
    /// Null until OnRegistered reads this app's copy or Initialize finds or creates one; until then
    /// the list of apps reads as empty and shared saves do nothing.
    /// </summary>
    private Prefs? sharedSettings;
    private UserCredentials credentials;
    /// <summary>
    /// Empty means that no folder is chosen yet: item files are then refused, and Initialize
    /// searches the sibling apps.
    /// </summary>
    private string sharedFolderPath = "";
    private string appFolderPath = "";

    public event Action? onSetLoaded;

    public Prefs SelfSettings => selfSettings;

    public Prefs? SharedSettings => sharedSettings;

    public static string AppIdentifier => App.Settings.AppIdentifier;

    public string? Login
    {
        get => credentials.login;
        set
        {
            credentials.login = value;
            SaveCredentials(credentials.login, credentials.password);
        }
    }

    public string? Password
    {
        get => credentials.password;
        set
        {
            credentials.password = value;
            SaveCredentials(credentials.login, credentials.password);
        }
    }

    private static IFiles Files => App.Device.Files;

    private static AppSettings Settings => App.Settings;

    public void SaveSelfSettings() => SaveSettings(appFolderPath, SELF_SETTINGS_FILE, selfSettings);

    /// <summary>Writes the shared map into the folder of every listed app; a folder that refuses the write is skipped.</summary>
    public void SaveSharedSettings()
    {
        if (sharedSettings is null)
        {
            return;
        }

        // FolderOf gives null for a malformed identifier, and OfType drops those nulls before
        // anything is written.
        foreach (var folder in GetInstalledApplications().Select(FolderOf).OfType<string>())
        {
            SaveSettings(folder, SHARED_SETTINGS_FILE, sharedSettings);
        }
    }

    /// <summary>
    /// Hands out a copy, so a change to the returned list reaches the map only through
    /// SetInstalledApplications, and the disk only through SaveSharedSettings.
    /// </summary>
    public List<string> GetInstalledApplications() =>
        sharedSettings?.GetObject<List<string>>(INSTALLED_APPLICATIONS_KEY) is { } list ? [.. list] : [];

    public void SetInstalledApplications(List<string> list) => sharedSettings?.SetObject(INSTALLED_APPLICATIONS_KEY, list);

    public List<string> AddInstalledApplication(string bundleId)
    {
        var list = GetInstalledApplications();
        if (!list.Contains(bundleId))
        {
            list.Add(bundleId);
            SetInstalledApplications(list);
        }

        return list;
    }

    public List<string> RemoveInstalledApplication(string bundleId)
    {
        var list = GetInstalledApplications();
        if (list.Remove(bundleId))
        {
            SetInstalledApplications(list);
        }

        return list;
    }

    /// <summary>
    /// Writes the pair it is given and leaves the credentials in memory alone; the Login and
    /// Password setters update those first.
    /// </summary>
    public void SaveCredentials(string? login, string? password) => SaveEncryptedFile(
        appFolderPath, CREDENTIALS_FILE, Settings.CredentialsPassword, Settings.CredentialsIV,
        Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(new UserCredentials(login, password))));

    public List<Word> GetWords() =>
        TryGetFile(appFolderPath, LANGUAGES_FILE, out List<Word>? words) && words is not null ? words : [];

    public void SaveWords(List<Word> words) =>
        SaveFile(appFolderPath, LANGUAGES_FILE, Encoding.UTF8.GetBytes(Serializer.Serialize(words)));

    /// <summary>Finds the family's shared settings and credentials, drops apps that are gone, and completes the step.</summary>
    public override void Initialize()
    {
        // The folder is already known when OnRegistered could read this app's own copy of the
        // shared map, and the siblings are then not searched.
        if (sharedFolderPath.Length == 0)
        {
            FindSharedSettings();
        }

        // The order matters: credentials may be adopted from a listed sibling, so the list must
        // exist by now, and the folder is chosen only after vanished apps have left the list.
        ReadCredentials();
        RemoveUninstalledApplications();
        ChooseSharedFolder();
        App.Controls.SharedSettings.Load(sharedSettings!, SaveSharedSettings);
        // The state comes before the event, because the word manager's listener acts only in
        // DataManagerLoaded.
        LoadState = LoadState.DataManagerLoaded;
        onSetLoaded?.Invoke();
    }

    /// <summary>The data folder of an app of the family, or null for an identifier that cannot be one.</summary>
    public string? FolderOf(string? bundleId) =>
        bundleId is not null && BundleId().IsMatch(bundleId)
            ? Path.Combine(Path.GetDirectoryName(appFolderPath) ?? "", bundleId)
            : null;

    protected override void OnRegistered()
    {
        appFolderPath = Path.Combine(Settings.DataFolder.Length > 0 ? Settings.DataFolder : Files.UserFolder, AppIdentifier);
        // Creating the inner folder creates the app folder above it too, which the saves below
        // need.
        Attempt(() => Files.CreateFolder(Path.Combine(appFolderPath, FILES_FOLDER_PATH)));
        if (!TryGetSettings(appFolderPath, SELF_SETTINGS_FILE, out var self))
        {
            self = new Prefs();
            SaveSettings(appFolderPath, SELF_SETTINGS_FILE, self);
        }

        selfSettings = self;
        // Without a readable copy the shared map stays null, and Initialize looks for one among
        // the siblings.
        if (TryGetSettings(appFolderPath, SHARED_SETTINGS_FILE, out var shared))
        {
            sharedSettings = shared;
            ChooseSharedFolder();
            App.Controls.SharedSettings.Load(shared, SaveSharedSettings);
        }
    }

    protected override void Bind(Subscriptions subscriptions)
    {
        var step = OnlyIn(LoadState.ItemsLoaded, Initialize);
        if (ManagerItems.Instance is { } items)
        {
            subscriptions.Listen(h => items.onSetLoaded += h, h => items.onSetLoaded -= h, step);
        }

        // Covers items that were loaded before this subscription, whose event will not come again.
        step();
    }

    protected override void OnDestroyed()
    {
        // Item files still queued on the worker would be lost if the app ended first, so this
        // blocks until they have run.
        FinishItemFiles();
        base.OnDestroyed();
    }

    /// <summary>
    /// Dot-separated names only: "com.example.app" passes, while "..", "a/b" and an empty text
    /// fail, so FolderOf stays directly beside this app's folder. The \z also refuses a trailing
    /// line break, which $ would let through.
    /// </summary>
    [GeneratedRegex(@"\A[A-Za-z0-9_]+(\.[A-Za-z0-9_]+)*\z")]
    private static partial Regex BundleId();

    /// <summary>
    /// The failures that a missing, damaged or wrongly enciphered file can cause; other exceptions
    /// pass through the readers.
    /// </summary>
    private static bool IsReadFailure(Exception failure) =>
        failure is IOException or CryptographicException or JsonException or FormatException or ArgumentException or
            InvalidCastException or UnauthorizedAccessException or DecoderFallbackException;

    /// <summary>
    /// The password and iv must be those used for writing; item files pass their own name as the
    /// iv.
    /// </summary>
    private static byte[] Decipher(byte[] bytes, string password, string iv)
    {
        using var cipher = new SymmetricEncrypter(password);
        return cipher.Decrypt(bytes, iv);
    }

    private static bool Exists(string path)
    {
        try
        {
            return Files.FileExists(path);
        }
        catch (IOException)
        {
            return false;
        }
    }

    // Writes into the folders of other apps are expected to fail at times; the maps in memory stay, so a later save may work.
    private static void Attempt(Action write)
    {
        try
        {
            write();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
        }
    }

    private static void SaveFile(string folder, string file, byte[] bytes) => SaveFile(Files, Path.Combine(folder, file), bytes);

    /// <summary>
    /// Takes the storage as an argument so that queued item writes use the instance captured when
    /// they were queued, not one looked up on the worker.
    /// </summary>
    private static void SaveFile(IFiles files, string path, byte[] bytes)
    {
        var temporary = path + TemporarySuffix;
        Attempt(() =>
        {
            // "settings" is written as "settings.tmp" first. If that write throws, the move is
            // skipped and the old file remains.
            files.Write(temporary, bytes);
            files.Move(temporary, path);
        });
    }

    private static void SaveEncryptedFile(string folder, string file, string password, string iv, byte[] plain)
    {
        using var cipher = new SymmetricEncrypter(password);
        SaveFile(folder, file, cipher.Encrypt(plain, iv));
    }

    private static bool TryGetText(string folder, string file, string? password, string? iv, out string text)
    {
        text = "";
        var path = Path.Combine(folder, file);
        try
        {
            if (!Files.FileExists(path))
            {
                return false;
            }

            var bytes = Files.Read(path);
            // The strict decoder throws on invalid bytes, which then count as a failed read
            // instead of becoming replacement characters. A null password means plain text;
            // otherwise iv must not be null.
            text = new UTF8Encoding(false, true).GetString(password is null ? bytes : Decipher(bytes, password, iv!));
            return true;
        }
        catch (Exception failure) when (IsReadFailure(failure))
        {
            return false;
        }
    }

    private static bool TryGetFile<T>(string folder, string file, out T? value)
    {
        value = default;
        try
        {
            // A file whose JSON is just null counts as absent too.
            return TryGetText(folder, file, null, null, out var text) && (value = Serializer.Deserialize<T>(text)) is not null;
        }
        catch (Exception failure) when (IsReadFailure(failure))
        {
            return false;
        }
    }

    private static bool TryGetSettings(string folder, string file, out Prefs settings)
    {
        // The caller gets an empty map even when the result is false.
        settings = new Prefs();
        try
        {
            if (TryGetText(folder, file, Settings.SettingsPassword, Settings.SettingsIV, out var text) &&
                Serializer.Deserialize<Prefs>(text) is { } read)
            {
                settings = read;
                return true;
            }
        }
        catch (Exception failure) when (IsReadFailure(failure))
        {
        }

        return false;
    }

    private static void SaveSettings(string folder, string file, Prefs settings) => SaveEncryptedFile(
        folder, file, Settings.SettingsPassword, Settings.SettingsIV, Encoding.UTF8.GetBytes(Serializer.Serialize(settings)));

    private static bool TryGetCredentials(string? folder, out UserCredentials read)
    {
        read = default;
        try
        {
            if (folder is not null &&
                TryGetText(folder, CREDENTIALS_FILE, Settings.CredentialsPassword, Settings.CredentialsIV, out var text))
            {
                read = JsonConvert.DeserializeObject<UserCredentials>(text);
                return true;
            }
        }
        catch (Exception failure) when (IsReadFailure(failure))
        {
        }

        return false;
    }

    private void FindSharedSettings()
    {
        sharedSettings = null;
        foreach (var app in App.GameAppModel?.Elements ?? [])
        {
            var bundleId = app.GetBundleId(Platform.Android);
            // The cheaper tests come first, and the disk is read only for another, validly named
            // and installed app. The first readable map wins.
            if (bundleId != AppIdentifier && FolderOf(bundleId) is { } folder && ManagerGameApp.IsGameInstalled(app) &&
                TryGetSettings(folder, SHARED_SETTINGS_FILE, out var found))
            {
                sharedSettings = found;
                break;
            }
        }

        sharedSettings ??= new Prefs();
        // A new identifier goes to the end of the list, so an earlier first app stays first and
        // remains the preferred owner of the item files. Saving then tells the listed siblings
        // about this app.
        AddInstalledApplication(AppIdentifier);
        SaveSharedSettings();
    }

    private void ReadCredentials()
    {
        if (TryGetCredentials(appFolderPath, out credentials))
        {
            return;
        }

        // An unreadable file may hold an anonymous account's only password: keep it aside rather than overwrite it.
        var own = Path.Combine(appFolderPath, CREDENTIALS_FILE);
        if (Exists(own))
        {
            Attempt(() => Files.Move(own, own + SetAsideSuffix));
        }

        credentials = default;
        foreach (var bundleId in GetInstalledApplications().Where(id => id != AppIdentifier))
        {
            // A sibling's credentials must be complete to be adopted, whereas this app's own file
            // is accepted above as soon as it can be read.
            if (TryGetCredentials(FolderOf(bundleId), out var sibling) && sibling.IsComplete)
            {
                credentials = sibling;
                break;
            }
        }

        // An adopted pair becomes this app's own file, so the next start reads it without turning
        // to the siblings.
        SaveCredentials(credentials.login, credentials.password);
    }

    private void RemoveUninstalledApplications()
    {
        // The loop runs over a copy, so removing entries from the list does not disturb it.
        foreach (var bundleId in GetInstalledApplications())
        {
            // A folder that cannot be checked because of an IOException counts as gone, like a
            // malformed identifier.
            if (FolderOf(bundleId) is not { } folder || !FolderExists(folder))
            {
                RemoveInstalledApplication(bundleId);
                SaveSharedSettings();
            }
        }
    }

    // The first listed app owns the family's item files; when none is usable, this app keeps its own.
    private void ChooseSharedFolder()
    {
        // With apps A, B and C listed and A's folder missing, B's folder is taken.
        sharedFolderPath = GetInstalledApplications().Select(FolderOf).OfType<string>().FirstOrDefault(FolderExists)
            ?? appFolderPath;
        Attempt(() => Files.CreateFolder(Path.Combine(sharedFolderPath, FILES_FOLDER_PATH)));
    }

    private static bool FolderExists(string folder)
    {
        try
        {
            return Files.FolderExists(folder);
        }
        catch (IOException)
        {
            return false;
        }
    }
}
