/*
 * Keeps a list of children and each child's Container in step. Add takes a component out of its
 * former container, appends it, sets its Container and only then announces it, so listeners see
 * the finished move. Remove works in the same order. Both return false, without an event, when
 * there is nothing to do.
 */
using System;
using System.Collections.Generic;
using System.Runtime.InteropServices;
using Newtonsoft.Json;

namespace Tovek.Games.Data.Games;

/// <summary>Holds game components in order of arrival and announces their coming and going.</summary>
[JsonObject(MemberSerialization.OptIn)]
public abstract partial class GameContainer : Clonable, IGameContainer
{
    // Most containers are leaves and the bots copy whole boards, so the list is only made for a first child.
    private List<IGameComponent>? components;

    public event Action<IGameComponent>? onAddGameComponent;
    public event Action<IGameComponent>? onRemoveGameComponent;

    public List<IGameComponent> Components => [.. Children];

    public int Count => Children.Length;

    /// <summary>
    /// A list that was not made yet gives an empty span, so readers need no null check.
    /// </summary>
    private ReadOnlySpan<IGameComponent> Children => CollectionsMarshal.AsSpan(components);

    public virtual bool Add(IGameComponent component)
    {
        if (IndexOf(component) >= 0)
        {
            return false;
        }

        // This must come before Container is set below, because the former container's Remove sets
        // it to null.
        component.Container?.Remove(component);
        (components ??= []).Add(component);
        component.Container = this;
        onAddGameComponent?.Invoke(component);
        return true;
    }

    public virtual bool Remove(IGameComponent component)
    {
        var index = IndexOf(component);
        if (index < 0)
        {
            return false;
        }

        components?.RemoveAt(index);
        component.Container = null;
        onRemoveGameComponent?.Invoke(component);
        return true;
    }

    public virtual bool Contains(IGameComponent component) => IndexOf(component) >= 0;

    public bool RemoveComponent<T>() where T : class, IGameComponent => GetComponent<T>() is { } first && Remove(first);

    /// <summary>
    /// Exists serves as a loop that stops at the first success, so the list is not walked further
    /// once a child has left it.
    /// </summary>
    public bool RemoveComponentInChildren<T>() where T : class, IGameComponent =>
        components?.Exists(child => (child is T && Remove(child)) || child.RemoveComponentInChildren<T>()) ?? false;

    public bool RemoveComponentInChildren(IGameComponent component) =>
        Remove(component) || (components?.Exists(child => child.RemoveComponentInChildren(component)) ?? false);

    protected override void CloneValuesTo(object obj, Dictionary<object, object> references)
    {
        // An empty container leaves the copy without a list.
        if (obj is GameContainer copy && components is { Count: > 0 })
        {
            copy.components = references.CopiesOf(components);
        }
    }

    /// <summary>
    /// Compares by reference, so two pieces that count as equal can both be children.
    /// </summary>
    private int IndexOf(IGameComponent component) =>
        Children.IndexOf<IGameComponent>(component, ReferenceEqualityComparer.Instance);
}
