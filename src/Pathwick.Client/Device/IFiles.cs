using System.Collections.Generic;

namespace Pathwick.Client.Device;

/// <summary>The device's storage. What cannot be done fails with an <see cref="System.IO.IOException"/>.</summary>
public interface IFiles
{
    /// <summary>The per-user place in which each app has a folder named after its identifier.</summary>
    string UserFolder { get; }

    bool FileExists(string path);

    bool FolderExists(string path);

    /// <summary>Creates whatever is missing of a folder's path, open to its owner only.</summary>
    void CreateFolder(string path);

    /// <summary>The names of the files directly in a folder.</summary>
    IReadOnlyList<string> List(string folder);

    byte[] Read(string path);

    /// <summary>Writes a file into a folder that exists. A write that is cut off leaves the former file whole.</summary>
    void Write(string path, byte[] bytes);

    /// <summary>Renames a file, in place of any that has the new path.</summary>
    void Move(string path, string newPath);

    void Delete(string path);
}
