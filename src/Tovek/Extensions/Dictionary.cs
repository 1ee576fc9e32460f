using System;
using System.Collections.Generic;
using System.Linq;

namespace Tovek;

/// <summary>Copies and prunes maps.</summary>
public static class Dictionary
{
    /// <summary>Copies the entries into a map that compares keys by their default equality.</summary>
    public static Dictionary<TKey, TValue> Clone<TKey, TValue>(this IDictionary<TKey, TValue> dictionary)
        where TKey : notnull => new(dictionary);

    /// <summary>Removes the matching entries and answers how many went; the predicate may itself change the map.</summary>
    public static int RemoveAll<TKey, TValue>(
        this IDictionary<TKey, TValue> dictionary, Func<KeyValuePair<TKey, TValue>, bool> predicate) =>
        dictionary.ToList().Count(entry => predicate(entry) && dictionary.Remove(entry.Key));
}
