using System;
using System.Collections.Generic;
using System.Linq;

namespace Tovek.Games.Data;

/// <summary>The changes that the model's objects make to their lists and maps.</summary>
internal static class ModelCollections
{
    /// <summary>Adds and announces the element, unless the list holds an equal one.</summary>
    public static bool AddOnce<T>(this List<T> list, T element, Action<T>? added = null)
    {
        if (list.Contains(element))
        {
            return false;
        }

        list.Add(element);
        added?.Invoke(element);
        return true;
    }

    /// <summary>Removes and announces the element, if the list holds it.</summary>
    public static bool Remove<T>(this List<T> list, T element, Action<T>? removed)
    {
        if (!list.Remove(element))
        {
            return false;
        }

        removed?.Invoke(element);
        return true;
    }

    /// <summary>Replaces the contents of the map in place; of two entries with one key, the first stays.</summary>
    public static void Refill<TKey, TValue>(this Dictionary<TKey, TValue> map, IEnumerable<KeyValuePair<TKey, TValue>> entries)
        where TKey : notnull
    {
        // The entries may be the map's own.
        var copy = entries.ToList();
        map.Clear();
        copy.ForEach(entry => map.TryAdd(entry.Key, entry.Value));
    }
}
