using System;
using System.Collections.Generic;

namespace Tovek.Engine.Scenes;

// Every list is a snapshot: the setters that callers run on the results create and destroy children.
public sealed partial class SceneObject
{
    /// <summary>The first component of this object that is a <typeparamref name="T"/>.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public T Require<T>()
        where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"'{Path}' has no {typeof(T).Name}");

    public List<T> FindAll<T>()
        where T : class
    {
        var found = new List<T>();
        CollectOwn(found);
        return found;
    }

    /// <summary>The first match on this object or below it, depth first.</summary>
    /// <param name="includeInactive">When false, objects are judged by their own flags from this one downward.</param>
    public T? FindBelow<T>(bool includeInactive = true)
        where T : class
    {
        if (!includeInactive && !Shown)
        {
            return null;
        }

        var match = Find<T>();
        for (var i = 0; match is null && i < children.Count; i++)
        {
            match = children[i].FindBelow<T>(includeInactive);
        }

        return match;
    }

    /// <summary>Every match on this object and below it, depth first.</summary>
    /// <param name="includeInactive">When false, objects are judged by their own flags from this one downward.</param>
    public List<T> FindAllBelow<T>(bool includeInactive = true)
        where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The match on the nearest ancestor that has one, active or not.</summary>
    public T? FindAbove<T>(bool includeSelf = true)
        where T : class =>
        (includeSelf ? Find<T>() : null) ?? Parent?.FindAbove<T>();

    /// <summary>The match on the outermost ancestor that has one, active or not.</summary>
    public T? FindOutermost<T>(bool includeSelf = true)
        where T : class =>
        Parent?.FindOutermost<T>() ?? (includeSelf ? Find<T>() : null);

    /// <summary>This object and all its descendants, each before its children.</summary>
    public List<SceneObject> Subtree()
    {
        var found = new List<SceneObject>();
        Visit(this);
        return found;

        void Visit(SceneObject node)
        {
            found.Add(node);
            node.children.ForEach(Visit);
        }
    }

    private void Collect<T>(List<T> found, bool includeInactive)
    {
        if (includeInactive || Shown)
        {
            CollectFromHere(found, includeInactive);
        }
    }

    private void CollectFromHere<T>(List<T> found, bool includeInactive)
    {
        CollectOwn(found);
        foreach (var child in children)
        {
            child.Collect(found, includeInactive);
        }
    }

    private void CollectOwn<T>(List<T> found)
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }
    }
}
