/*
 * Copies a sequence shallowly into a new list, and counts one through LINQ, which may use up a
 * one-shot sequence.
 */
using System.Collections;
using System.Collections.Generic;
using System.Linq;

namespace Tovek;

/// <summary>Copies and counts sequences.</summary>
public static class IEnumerableExtension
{
    public static List<T> Clone<T>(this IEnumerable<T> enumerable) => [.. enumerable];

    public static int GetLength(this IEnumerable enumerable) => enumerable.Cast<object>().Count();
}
