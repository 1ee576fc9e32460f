using System;
using System.Collections.Generic;

namespace Tovek.Collections;

/// <summary>A list that announces each element added to it or removed from it.</summary>
public sealed class ObservableList<T>
{
    public Action<T>? onAdd;
    public Action<T>? onRemove;

    private readonly List<T> list = [];

    /// <summary>A copy of the elements, in order.</summary>
    public ICollection<T> Elements => list.Clone();

    public void Add(T element)
    {
        list.Add(element);
        onAdd?.Invoke(element);
    }

    public bool Remove(T element)
    {
        if (!list.Remove(element))
        {
            return false;
        }

        onRemove?.Invoke(element);
        return true;
    }

    public bool Contains(T element) => list.Contains(element);
}
