using System.Collections.Generic;

namespace Tovek;

/// <summary>Copies collections, so that a caller may walk one while its owner changes.</summary>
public static class ICollectionExtension
{
    public static ICollection<T> Clone<T>(this ICollection<T> collection) => new List<T>(collection);
}
