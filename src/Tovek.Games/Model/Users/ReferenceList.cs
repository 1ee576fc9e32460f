using System;
using System.Collections.Generic;
using System.Linq;

namespace Tovek.Games.Data.Users;

/// <summary>A list of stored objects, kept in step with the list of their ids, which is what travels.</summary>
internal sealed class ReferenceList<T>
    where T : class, IModelObject<int>
{
    private readonly List<T> objects = [];

    public List<int> Ids { get; set; } = [];

    public int Count => objects.Count;

    public List<T> ToList() => [.. objects];

    public List<TKind> OfType<TKind>() => [.. objects.OfType<TKind>()];

    /// <summary>A list of its own with the same objects and ids.</summary>
    public ReferenceList<T> Copy()
    {
        var copy = new ReferenceList<T> { Ids = [.. Ids] };
        copy.objects.AddRange(objects);
        return copy;
    }

    public bool Contains(T element) => objects.Contains(element);

    public bool Contains(int id) => objects.Exists(element => element.Id == id);

    /// <summary>Adds the object even if it is listed already.</summary>
    public void Append(T element, Action<T>? added)
    {
        objects.Add(element);
        Ids.Add(element.Id);
        added?.Invoke(element);
    }

    public bool Add(T element, Action<T>? added = null)
    {
        if (Contains(element))
        {
            return false;
        }

        Append(element, added);
        return true;
    }

    public bool Remove(T element, Action<T>? removed = null)
    {
        if (!objects.Remove(element))
        {
            return false;
        }

        Ids.Remove(element.Id);
        removed?.Invoke(element);
        return true;
    }

    /// <summary>Rebuilds both lists through <paramref name="add"/>, dropping the ids that the store lacks.</summary>
    public void Rebuild(Model<T, int> store, Action<T> add)
    {
        var found = Ids.Select(store.Get).OfType<T>().ToList();
        Ids.Clear();
        objects.Clear();
        found.ForEach(add);
    }

    /// <summary>Silently lists the objects that <paramref name="find"/> knows, leaving the ids as they were received.</summary>
    public void Link(Func<int, object?> find)
    {
        foreach (var element in Ids.Select(find).OfType<T>())
        {
            objects.AddOnce(element);
        }
    }
}
