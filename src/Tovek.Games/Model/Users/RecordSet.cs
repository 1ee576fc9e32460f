/*
 * Keeps records in a dictionary keyed by their runtime class, with the lock held around each
 * access; ToList returns a copy that callers can walk while records come and go.
 */
using System;
using System.Collections.Generic;
using System.Threading;

namespace Tovek.Games.Data.Users;

/// <summary>A user's records of one kind, one of each class, under a lock of their own.</summary>
internal sealed class RecordSet<TKind>
    where TKind : class, IUserData
{
    private readonly Dictionary<Type, TKind> records = [];
    private readonly Lock gate = new();

    public List<TKind> ToList()
    {
        lock (gate)
        {
            return [.. records.Values];
        }
    }

    public T? Get<T>()
        where T : class
    {
        lock (gate)
        {
            // The key is the exact class, so asking for an interface gives null.
            return records.GetValueOrDefault(typeof(T)) as T;
        }
    }

    public bool Add(TKind record, Action<TKind>? added)
    {
        lock (gate)
        {
            if (!records.TryAdd(record.GetType(), record))
            {
                return false;
            }

            // Runs inside the lock, which the same thread may enter again, so a handler can read
            // the set while other threads wait.
            added?.Invoke(record);
            return true;
        }
    }

    public bool Remove<T>()
    {
        lock (gate)
        {
            return records.Remove(typeof(T));
        }
    }
}
