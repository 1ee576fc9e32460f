using System.Collections.Generic;
using System.IO;
using System.Threading;
using Pathwick.Client.Device;

namespace Pathwick.Client.Tests.Shell.Fakes;

/// <summary>Storage whose writes can be cut off halfway, as a crash or a full disk would cut them.</summary>
public sealed class CuttingFiles(IFiles files) : IFiles
{
    public bool CutsWrites { get; set; }

    /// <summary>Writes wait while this is reset, as on a slow disk.</summary>
    public ManualResetEventSlim WritesGo { get; } = new(initialState: true);

    public string UserFolder => files.UserFolder;

    public bool FileExists(string path) => files.FileExists(path);

    public bool FolderExists(string path) => files.FolderExists(path);

    public void CreateFolder(string path) => files.CreateFolder(path);

    public IReadOnlyList<string> List(string folder) => files.List(folder);

    public byte[] Read(string path) => files.Read(path);

    public void Write(string path, byte[] bytes)
    {
        WritesGo.Wait();
        if (CutsWrites)
        {
            files.Write(path, bytes[..(bytes.Length / 2)]);
            throw new IOException("No space left on device");
        }

        files.Write(path, bytes);
    }

    public void Move(string path, string newPath) => files.Move(path, newPath);

    public void Delete(string path) => files.Delete(path);
}
