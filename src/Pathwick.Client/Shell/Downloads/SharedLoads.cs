using System;
using System.Collections.Generic;

namespace Pathwick.Client.Shell.Downloads;

/// <summary>The caches of loaded things that are shared by their requesters: an entry without a value is still loading, and
/// whoever asks for it meanwhile waits for that one load.</summary>
internal static class SharedLoads
{
    /// <summary>Calls back at once with a value that is in, or queues the callback behind the load in progress.</summary>
    /// <returns>False when the key is neither loaded nor loading, so that the caller starts its load.</returns>
    public static bool TryServe<TKey, T>(
        this Dictionary<TKey, T?> cache, Dictionary<TKey, List<Action<T>>> waiters, TKey key, Action<T> callback)
        where TKey : notnull
        where T : class
    {
        if (!cache.TryGetValue(key, out var value))
        {
            return false;
        }

        if (value is not null)
        {
            callback(value);
        }
        else
        {
            waiters[key].Add(callback);
        }

        return true;
    }

    /// <summary>Counts one more holder of a key.</summary>
    public static void Hold<TKey>(this Dictionary<TKey, int> holders, TKey key)
        where TKey : notnull => holders[key] = holders.GetValueOrDefault(key) + 1;

    /// <summary>Counts one holder fewer.</summary>
    /// <returns>True when that was the last holder, whose release lets the value go; false also for a key that is not held.</returns>
    public static bool Release<TKey>(this Dictionary<TKey, int> holders, TKey key)
        where TKey : notnull
    {
        if (!holders.TryGetValue(key, out var count))
        {
            return false;
        }

        if (count > 1)
        {
            holders[key] = count - 1;
            return false;
        }

        holders.Remove(key);
        return true;
    }

    /// <summary>Gives a value that has come in to everyone who waited for it.</summary>
    public static void CallBack<TKey, T>(this Dictionary<TKey, List<Action<T>>> waiters, TKey key, T value)
        where TKey : notnull
    {
        if (waiters.Remove(key, out var callbacks))
        {
            foreach (var callback in callbacks)
            {
                callback(value);
            }
        }
    }
}
