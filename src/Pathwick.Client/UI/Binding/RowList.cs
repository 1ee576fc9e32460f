using System;
using System.Collections.Generic;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.UI.Binding;

/// <summary>Keeps one row for each element of a list, built from a template as the last child of an object.</summary>
/// <param name="parent">The object that holds the rows.</param>
/// <param name="template">Builds one unbound row.</param>
/// <param name="bind">Hands an element to the widgets of its row, which is on stage by then.</param>
/// <param name="comparer">Tells the elements apart; by default their own equality.</param>
public sealed class RowList<T>(
    SceneObject parent,
    Func<SceneObject> template,
    Action<SceneObject, T> bind,
    IEqualityComparer<T>? comparer = null) : IDisposable
    where T : notnull
{
    private readonly OrderedDictionary<T, SceneObject> rows = new(comparer);
    private bool disposed;

    public int Count => rows.Count;

    /// <summary>The elements that have a row, oldest first.</summary>
    public IReadOnlyList<T> Elements => [.. rows.Keys];

    public bool Contains(T element) => rows.ContainsKey(element);

    /// <summary>Gives the element a row, unless it has one.</summary>
    public void Add(T element)
    {
        if (!disposed && !Contains(element))
        {
            var row = template();
            rows.Add(element, row);
            bind(parent.Attach(row), element);
        }
    }

    public void AddRange(IEnumerable<T> elements)
    {
        foreach (var element in elements)
        {
            Add(element);
        }
    }

    /// <summary>Destroys the element's row, if it has one, at the end of the frame.</summary>
    public void Remove(T element) => Take(element)?.Destroy();

    /// <summary>Forgets the element's row and leaves its fate to the caller.</summary>
    public SceneObject? Take(T element) => rows.Remove(element, out var row) ? row : null;

    /// <summary>Adds or removes the element's row.</summary>
    public void Set(T element, bool listed)
    {
        if (listed)
        {
            Add(element);
        }
        else
        {
            Remove(element);
        }
    }

    public void Clear()
    {
        foreach (var element in Elements)
        {
            Remove(element);
        }
    }

    public void Dispose()
    {
        disposed = true;
        Clear();
    }
}
