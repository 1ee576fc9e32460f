using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;

namespace Pathwick.Client.Shell.Storage;

// The item files: pictures and layouts from the server, kept enciphered in the folder shared with the family's apps.
public sealed partial class ManagerPersistentData
{
    public bool ReadyForItemFiles => sharedFolderPath.Length > 0;

    private string ItemFolder => Path.Combine(sharedFolderPath, FILES_FOLDER_PATH);

    public bool ExistsItemFile(string name) =>
        ReadyForItemFiles && ItemFileName.TryResolve(ItemFolder, name, out var path) &&
        (itemFiles.TryPending(path, out var pending) ? pending is not null : Exists(path));

    public bool TryGetItemFile(string name, out byte[]? bytes)
    {
        bytes = null;
        if (!ReadyForItemFiles || !ItemFileName.TryResolve(ItemFolder, name, out var path))
        {
            return false;
        }

        try
        {
            var stored = itemFiles.TryPending(path, out var pending) ? pending : Files.Read(path);
            if (stored is null)
            {
                return false;
            }

            bytes = Decipher(stored, Settings.FilesPassword, name);
            return true;
        }
        catch (Exception failure) when (IsReadFailure(failure))
        {
            return false;
        }
    }

    public void SaveItemFile(string name, byte[] bytes)
    {
        if (ReadyForItemFiles && ItemFileName.TryResolve(ItemFolder, name, out var path))
        {
            var files = Files;
            itemFiles.Queue(path, bytes, (path, bytes) => SaveFile(files, path, bytes!));
        }
    }

    /// <summary>Whether a name from the server may be stored at all; one that could lead out of the folder may not.</summary>
    public bool CanHoldItemFile(string name) => ReadyForItemFiles && ItemFileName.TryResolve(ItemFolder, name, out _);

    /// <summary>Deletes a stored item file that turned out to be unreadable, so that it is fetched again.</summary>
    public void DeleteItemFile(string name)
    {
        if (ReadyForItemFiles && ItemFileName.TryResolve(ItemFolder, name, out var path))
        {
            QueueDeletion(path);
        }
    }

    /// <summary>Deletes every stored item file whose name is not kept; nothing when the folder cannot be listed.</summary>
    public void DeleteUnusedItemFiles(IEnumerable<string> keep)
    {
        if (!ReadyForItemFiles)
        {
            return;
        }

        IReadOnlyList<string> stored;
        try
        {
            stored = Files.List(ItemFolder);
        }
        catch (IOException)
        {
            return;
        }

        var kept = keep.ToHashSet(StringComparer.Ordinal);
        var paths = stored.Select(name => Path.Combine(ItemFolder, name)).Union(itemFiles.PendingPaths());
        foreach (var path in paths.Where(path => Path.GetFileName(path) is var name && !kept.Contains(name)))
        {
            QueueDeletion(path);
        }
    }

    /// <summary>Blocks until every item file queued for the disk is there, as the app quits.</summary>
    public void FinishItemFiles() => itemFiles.Finish();

    private void QueueDeletion(string path)
    {
        var files = Files;
        itemFiles.Queue(path, null, (path, _) => Attempt(() => files.Delete(path)));
    }
}
