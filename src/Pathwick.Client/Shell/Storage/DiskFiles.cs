using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using Pathwick.Client.Device;

namespace Pathwick.Client.Shell.Storage;

/// <summary>The device's storage through the platform's file system, with folders open to their owner only.</summary>
public sealed class DiskFiles(string userFolder) : IFiles
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    /// <summary>Storage under the system's per-user place for application data.</summary>
    public DiskFiles()
        : this(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create))
    {
    }

    public string UserFolder => userFolder;

    public bool FileExists(string path) => File.Exists(path);

    public bool FolderExists(string path) => Directory.Exists(path);

    public void CreateFolder(string path) => Guarded(() =>
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(path);
        }
        else
        {
            Directory.CreateDirectory(path, OwnerOnly);
        }
    });

    public IReadOnlyList<string> List(string folder) =>
        Guarded(() => Directory.EnumerateFiles(folder).Select(path => Path.GetFileName(path)).ToList());

    public byte[] Read(string path) => Guarded(() => File.ReadAllBytes(path));

    public void Write(string path, byte[] bytes) => Guarded(() =>
    {
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    });

    public void Move(string path, string newPath) => Guarded(() => File.Move(path, newPath, overwrite: true));

    public void Delete(string path) => Guarded(() => File.Delete(path));

    // The interface promises one kind of failure; a refused permission is one more way for storage to say no.
    private static void Guarded(Action work) => Guarded(() =>
    {
        work();
        return true;
    });

    private static T Guarded<T>(Func<T> work)
    {
        try
        {
            return work();
        }
        catch (UnauthorizedAccessException failure)
        {
            throw new IOException(failure.Message, failure);
        }
    }
}
