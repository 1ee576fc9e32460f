using System.Collections.Generic;
using System.Linq;

namespace Tovek;

/// <summary>Cuts and joins texts.</summary>
public static class StringExtension
{
    /// <summary>Cuts the text into pieces of equal length and drops a shorter rest.</summary>
    public static IEnumerable<string> Split(this string str, int chunkSize) =>
        Enumerable.Range(0, str.Length / chunkSize).Select(index => str.Substring(index * chunkSize, chunkSize));

    public static string Join(this IEnumerable<string> str, string separator) => string.Join(separator, str);
}
