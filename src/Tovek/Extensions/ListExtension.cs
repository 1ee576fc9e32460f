using System;
using System.Collections.Generic;

namespace Tovek;

/// <summary>Keeps lists sorted, and shuffles them.</summary>
public static class ListExtension
{
    public static void AddSorted<T>(this List<T> list, T item) => list.AddSorted(item, Comparer<T>.Default);

    /// <summary>Inserts into an ascending list: after an equal last element, but before any other equal one found.</summary>
    public static void AddSorted<T>(this List<T> list, T item, IComparer<T> comparer)
    {
        if (list.Count == 0 || comparer.Compare(list[^1], item) <= 0)
        {
            list.Add(item);
            return;
        }

        var index = comparer.Compare(list[0], item) >= 0 ? 0 : list.BinarySearch(item, comparer);
        list.Insert(index < 0 ? ~index : index, item);
    }

    /// <summary>Shuffles in place, differently on every device: rules must draw from the match's generator.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var n = list.Count; n > 1; n--)
        {
            var k = Random.Shared.Next(n);
            (list[k], list[n - 1]) = (list[n - 1], list[k]);
        }
    }
}
