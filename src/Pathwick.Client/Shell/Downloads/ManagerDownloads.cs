using System;
using System.Collections.Generic;
using System.Linq;
using System.Text;
using System.Threading.Tasks;
using Pathwick.Client.Device.Network;
using Pathwick.Client.Screens.Shop.Avatars;
using Pathwick.Client.Shell.Login;
using Pathwick.Client.Shell.State;
using Pathwick.Client.Shell.Storage;
using Pathwick.Client.UI.Binding;
using Tovek.Engine.Graphics;
using Tovek.Engine.Logging;
using Tovek.Engine.Timing;
using Tovek.Games.Data;
using Tovek.Games.Data.Users.ItemSelections;

namespace Pathwick.Client.Shell.Downloads;

/// <summary>Fetches item files into the shared folder, one request at a time in the order asked, and serves them as textures
/// and texts from caches. It also completes the last two steps of the start-up.</summary>
public sealed class ManagerDownloads : ManagerBehaviour<ManagerDownloads>, ILayerPictures
{
    private readonly Dictionary<string, Texture?> textures = [];
    private readonly Dictionary<string, string?> texts = [];
    private readonly Dictionary<string, int> textureLoads = [];
    private readonly Dictionary<string, List<Action<Texture>>> textureWaiters = [];
    private readonly Dictionary<string, List<Action<string>>> textWaiters = [];
    private readonly Dictionary<string, WebFile> loadingTextures = [];
    private readonly Dictionary<string, WebFile> loadingTexts = [];
    private readonly Dictionary<string, Task<Texture?>> decodedAhead = [];

    private int fileNum;
    private int loadedFiles;
    private int nextDownloadNum;
    private int downloadedFiles;
    private bool namedForThisLogin;

    public event Action? onSetLoaded;

    private static ManagerPersistentData? Data => ManagerPersistentData.Instance;

    /// <summary>The local name of a URL: what follows its last "/".</summary>
    public static string FileNameFromUrl(string url) => url[(url.LastIndexOf('/') + 1)..];

    /// <summary>One more holder of the file's texture; the callback comes once it is there, at once when it is cached.</summary>
    public void LoadTexture(WebFile file, Action<Texture> loaded)
    {
        var url = file.Url;
        textureLoads.Hold(url);
        if (textures.TryServe(textureWaiters, url, loaded))
        {
            return;
        }

        textures[url] = null;

        // Released while it was still coming: the load in progress serves the new holder too, so that the file is fetched
        // and decoded once and no second texture replaces the first one unseen.
        if (loadingTextures.ContainsKey(url) && textureWaiters.TryGetValue(url, out var waiting))
        {
            waiting.Add(loaded);
            return;
        }

        textureWaiters[url] = [loaded];
        loadingTextures[url] = file;
        Fetch(url, () => LoadTextureFile(url), () => DropTexture(url));
    }

    /// <summary>Starts decoding the picture of a file that is on the device on a worker, so that the next load of its
    /// texture, coming soon, finds it checked rather than decoding it in its frame; a PNG keeps no pixels from this,
    /// and is decoded again as it is first drawn. A load that comes before the worker has finished decodes the file
    /// itself rather than wait, and the worker's picture is left to the collector.</summary>
    public void DecodeAhead(WebFile file)
    {
        var url = file.Url;
        if (textures.ContainsKey(url) || decodedAhead.ContainsKey(url) || Data?.TryGetItemFile(FileNameFromUrl(url), out var bytes) != true)
        {
            return;
        }

        var decoding = new TaskCompletionSource<Texture?>(TaskCreationOptions.RunContinuationsAsynchronously);
        Stage.Workers.Start(() =>
        {
            Texture? decoded = null;
            try
            {
                Texture.TryDecodeWhenDrawn(bytes!, out decoded);
            }
            finally
            {
                // A fault of the decoder is logged by the worker, and the file then counts as unreadable.
                decoding.SetResult(decoded);
            }
        });
        decodedAhead[url] = decoding.Task;
    }

    /// <summary>Lets go of a picture decoded ahead that no load has taken.</summary>
    public void ForgetDecodedAhead(WebFile file)
    {
        // One that is still on its way is left to the collector.
        if (decodedAhead.Remove(file.Url, out var decoding) && decoding.IsCompleted)
        {
            decoding.Result?.Destroy();
        }
    }

    /// <summary>One holder fewer; the last one's release destroys the texture.</summary>
    public void UnloadTexture(WebFile file)
    {
        var url = file.Url;
        if (!textureLoads.Release(url))
        {
            return;
        }

        if (textures.Remove(url, out var texture))
        {
            texture?.Destroy();
        }

        // The first requester still hears of a load in progress: the loading indicators count the callbacks.
        if (textureWaiters.TryGetValue(url, out var waiters) && waiters.Count > 1)
        {
            waiters.RemoveRange(1, waiters.Count - 1);
        }
    }

    /// <summary>The file's text, kept for the whole process; the callback comes at once when it is cached.</summary>
    public void LoadText(WebFile file, Action<string> callback)
    {
        var url = file.Url;
        if (texts.TryServe(textWaiters, url, callback))
        {
            return;
        }

        texts[url] = null;
        textWaiters[url] = [callback];
        loadingTexts[url] = file;
        Fetch(url, () => LoadTextFile(url), () => DropText(url));
    }

    /// <summary>Starts the download of the files of the user's own items; run at every login.</summary>
    public void StartMainDownload() => StartMainDownload(fromLogin: true);

    protected override void Bind(Subscriptions subscriptions)
    {
        if (ManagerLogin.Instance is { } login)
        {
            subscriptions.Listen(h => login.onSetIdentified += h, h => login.onSetIdentified -= h, StartMainDownload);
            subscriptions.Listen(h => login.onSetNamed += h, h => login.onSetNamed -= h, () => namedForThisLogin = true);
        }

        StartMainDownload(fromLogin: false);
    }

    private void StartMainDownload(bool fromLogin)
    {
        Restart();
        namedForThisLogin = !fromLogin && LoadState == LoadState.Named;
        if (LoadState < LoadState.Identified)
        {
            return;
        }

        var user = App.User;
        var set = DownloadSet.Of(
            (user?.Get<UserItemPrivateSelections>()?.SelectedItems ?? []).Concat(
                user?.Get<UserItemPublicSelections>()?.SelectedItems ?? []));
        StartDownload(set);
        Run(WaitUntilPrimaryDownload());
    }

    // Stopped downloads would hold their tickets for ever, and their cache entries would stay loading.
    private void Restart()
    {
        StopRoutines();
        downloadedFiles = nextDownloadNum;
        foreach (var url in loadingTextures.Keys.ToList())
        {
            Fetch(url, () => LoadTextureFile(url), () => DropTexture(url));
        }

        foreach (var url in loadingTexts.Keys.ToList())
        {
            Fetch(url, () => LoadTextFile(url), () => DropText(url));
        }
    }

    private void StartDownload(List<string> set)
    {
        loadedFiles = 0;
        fileNum = set.Count;
        foreach (var url in set)
        {
            Fetch(url, () => loadedFiles++, () => loadedFiles++);
        }
    }

    private void Fetch(string url, Action present, Action failed)
    {
        if (Data is not { ReadyForItemFiles: true } data)
        {
            return;
        }

        if (data.ExistsItemFile(FileNameFromUrl(url)))
        {
            present();
        }
        else if (!data.CanHoldItemFile(FileNameFromUrl(url)))
        {
            failed();
        }
        else
        {
            Run(DownloadFile(url, present, failed));
        }
    }

    private IEnumerable<Wait> DownloadFile(string url, Action done, Action failed)
    {
        Log.Info($"Start downloading file {url}");
        var ticket = nextDownloadNum++;
        while (downloadedFiles != ticket)
        {
            yield return Wait.Frame;
        }

        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
        {
            Log.Error("Error downloading file: " + url + "\nOnly absolute http and https addresses are fetched");
            downloadedFiles++;
            failed();
            yield break;
        }

        while (true)
        {
            Log.Info("Trying to download file: " + url);
            using var request = new HttpGet(App.Device.Http, address);
            yield return request.Completion;
            if (request.Answer is not { } answer)
            {
                Log.Error("Error downloading file: " + url + "\n" + request.Failure);
                continue;
            }

            downloadedFiles++;
            if (!answer.IsSuccess)
            {
                Log.Error($"Error downloading file: {url}\nThe server answered {(int)answer.Status}");
                failed();
                yield break;
            }

            Log.Warning($"Downloaded file {url} ");
            Data?.SaveItemFile(FileNameFromUrl(url), answer.Body);
            done();
            yield break;
        }
    }

    private IEnumerable<Wait> WaitUntilPrimaryDownload()
    {
        var shown = -1;
        while (true)
        {
            if (LoadState == LoadState.Named && loadedFiles != shown)
            {
                shown = loadedFiles;
                App.Controls.Load.StateProgress = fileNum == 0 || loadedFiles >= fileNum ? 1 : (float)loadedFiles / fileNum;
            }

            // Named is set as soon as the nickname is sent; the main screen waits for the server to accept it.
            if (LoadState == LoadState.Named && namedForThisLogin && loadedFiles >= fileNum)
            {
                LoadState = LoadState.FilesLoaded;
                onSetLoaded?.Invoke();
                StartSecondaryDownload();
                yield break;
            }

            yield return Wait.Frame;
        }
    }

    private void StartSecondaryDownload()
    {
        if (LoadState < LoadState.Identified)
        {
            return;
        }

        var set = DownloadSet.Of(App.ItemModel?.Elements ?? []);
        StartDownload(set);
        Data?.DeleteUnusedItemFiles(set.Select(FileNameFromUrl));
        Run(WaitUntilSecondaryDownload());
    }

    private IEnumerable<Wait> WaitUntilSecondaryDownload()
    {
        while (LoadState != LoadState.FilesLoaded || loadedFiles < fileNum)
        {
            yield return Wait.Frame;
        }

        LoadState = LoadState.SecondaryFilesLoaded;
    }

    // An unreadable file is dropped with its entry, so that a later request fetches it again.
    private void LoadTextureFile(string url)
    {
        var name = FileNameFromUrl(url);
        if ((decodedAhead.Remove(url, out var ahead) && ahead.IsCompleted ? ahead.Result : Decode(name)) is not { } texture)
        {
            Data?.DeleteItemFile(name);
            DropTexture(url);
            return;
        }

        loadingTextures.Remove(url);
        if (!textures.ContainsKey(url))
        {
            textureWaiters.CallBack(url, texture);
            texture.Destroy();
            return;
        }

        textures[url] = texture;
        textureWaiters.CallBack(url, texture);
    }

    private static Texture? Decode(string name) =>
        Data?.TryGetItemFile(name, out var bytes) == true && Texture.TryDecodeWhenDrawn(bytes!, out var texture) ? texture : null;

    private void LoadTextFile(string url)
    {
        var name = FileNameFromUrl(url);
        string text;
        try
        {
            text = Data?.TryGetItemFile(name, out var bytes) == true
                ? new UTF8Encoding(false, true).GetString(bytes!)
                : throw new DecoderFallbackException();
        }
        catch (DecoderFallbackException)
        {
            Data?.DeleteItemFile(name);
            DropText(url);
            return;
        }

        loadingTexts.Remove(url);
        texts[url] = text;
        textWaiters.CallBack(url, text);
    }

    private void DropTexture(string url)
    {
        loadingTextures.Remove(url);
        textureWaiters.Remove(url);
        if (textures.TryGetValue(url, out var texture) && texture is null)
        {
            textures.Remove(url);
        }
    }

    private void DropText(string url)
    {
        loadingTexts.Remove(url);
        textWaiters.Remove(url);
        if (texts.TryGetValue(url, out var text) && text is null)
        {
            texts.Remove(url);
        }
    }
}
