/*
 * Keeps elements in a dictionary by id, under one lock. Add and Remove change the map first and
 * then raise their event inside the lock, so a handler sees the new state and may call the store
 * again on the same thread, while other threads wait until it returns. Received objects come in
 * through AddOrMerge, which GameApp and Item call from SetToModel.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Threading;

namespace Tovek.Games.Data;

/// <summary>A keyed store that announces arrivals and removals while it holds its re-entrant lock.</summary>
public class Model<E, I> : IModel<E, I>, IModel
    where E : class, IModelObject<I>
    where I : notnull
{
    private readonly Dictionary<I, E> elements = [];
    private readonly Lock gate = new();

    public event Action<E>? onAddElement;
    public event Action<E>? onRemoveElement;

    public virtual IEnumerable<E> Elements => Get<E>();

    public virtual int Count
    {
        get
        {
            lock (gate)
            {
                return elements.Count;
            }
        }
    }

    public virtual bool Add(E element)
    {
        lock (gate)
        {
            // The key is the id at this moment; a later change of the element's Id does not move
            // it.
            if (!elements.TryAdd(element.Id, element))
            {
                return false;
            }

            onAddElement?.Invoke(element);
            return true;
        }
    }

    public virtual bool Remove(I id)
    {
        lock (gate)
        {
            if (!elements.Remove(id, out var element))
            {
                return false;
            }

            onRemoveElement?.Invoke(element);
            return true;
        }
    }

    public virtual E? Get(I id)
    {
        lock (gate)
        {
            return elements.GetValueOrDefault(id);
        }
    }

    public virtual IEnumerable<T> Get<T>()
    {
        lock (gate)
        {
            // The copy is made inside the lock; a lazy query would read the map after its release.
            return elements.Values.OfType<T>().ToList();
        }
    }

    public virtual bool Contains(I id) => Get(id) is not null;

    public virtual void Clear()
    {
        lock (gate)
        {
            elements.Clear();
        }
    }

    /// <summary>Stores a received element, or hands the one already stored under its id to <paramref name="merge"/>.</summary>
    internal void AddOrMerge(E received, Action<E> merge)
    {
        if (Get(received.Id) is { } stored)
        {
            // The stored object stays in place, so onAddElement is not raised.
            merge(stored);
        }
        else
        {
            Add(received);
        }
    }
}
