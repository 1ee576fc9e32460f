using System;
using System.IO;
using System.Linq;

namespace Pathwick.Client.Shell.Storage;

/// <summary>Decides whether the end of a URL from the server may name a file in the item-file folder.</summary>
/// <remarks>An accepted name is used as it stands, never decoded or rewritten: it is the file's initialisation vector.</remarks>
internal static class ItemFileName
{
    public static bool TryResolve(string folder, string name, out string path)
    {
        path = "";
        if (name.Length == 0 || name is "." or ".." || name.Any(static c => c is '\\' or '/' or ':' || char.IsControl(c)))
        {
            return false;
        }

        try
        {
            var full = Path.GetFullPath(Path.Combine(folder, name));
            if (!string.Equals(Path.GetDirectoryName(full), Path.GetFullPath(folder).TrimEnd(Path.DirectorySeparatorChar),
                StringComparison.Ordinal))
            {
                return false;
            }

            path = full;
            return true;
        }
        catch (Exception failure) when (failure is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return false;
        }
    }
}
