using System;
using System.Collections.Generic;

namespace Tovek.Engine.Scenes;

/// <summary>A named node of the scene tree, with ordered components and ordered children.</summary>
/// <remarks>A tree is built off stage, where no hook runs, and comes to life in the call that attaches it.</remarks>
public sealed partial class SceneObject : IScenePart
{
    private readonly List<SceneObject> children = [];
    private readonly List<SceneBehaviour> components = [];

    public SceneObject(string name, params ReadOnlySpan<IScenePart?> parts)
    {
        Name = name;
        With(parts);
    }

    public string Name { get; set; }

    /// <summary>The names from the top of the tree down to this object, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<SceneBehaviour> Components => components;

    /// <summary>The stage that this object is attached to, shown or hidden; none while its tree is being built.</summary>
    public Stage? Stage { get; private set; }

    /// <summary>Whether the object and its subtree stay when another scene is loaded.</summary>
    public bool SurvivesLoads { get; set; }

    /// <summary>Whether the pointer can touch the object and those below it; a pop-up that is easing out takes no more clicks.</summary>
    public bool IsTouchable { get; set; } = true;

    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings)
            {
                siblings.Remove(this);
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
                Stage?.TouchTree();
            }
        }
    }

    private List<SceneObject>? Siblings => Parent?.children ?? Stage?.TopLevel;

    /// <summary>Adds components and children in the order given, skipping absent ones.</summary>
    public SceneObject With(params ReadOnlySpan<IScenePart?> parts)
    {
        foreach (var part in parts)
        {
            part?.AddTo(this);
        }

        return this;
    }

    public T Add<T>(T component)
        where T : SceneBehaviour
    {
        ThrowIfDestroyed();
        component.Join(this);
        components.Add(component);
        if (Stage is not null)
        {
            Stage.TouchTree();
            component.Attached();
            Wake([component]);
        }

        return component;
    }

    /// <summary>Attaches a newly built tree as the last child. It keeps its local position, angle and scale.</summary>
    public SceneObject Attach(SceneObject child)
    {
        ThrowIfDestroyed();
        child.Link(this, Stage);
        if (Stage is not null)
        {
            Enter([child]);
            NotifyChildrenChanged();
        }

        return child;
    }

    public void MakeLastChild() => SiblingIndex = int.MaxValue;

    /// <summary>Makes the object the last child of another, or a top-level one, without moving it on screen.</summary>
    public void MoveTo(SceneObject? parent)
    {
        if (parent == Parent || IsDestroyed)
        {
            return;
        }

        parent?.ThrowIfDestroyed();
        if (parent is not null && (parent.Stage != Stage || parent.IsAtOrBelow(this)))
        {
            throw new InvalidOperationException($"'{Path}' cannot be moved under '{parent.Path}'");
        }

        var (former, position, angle, scale) = (Parent, WorldPosition, WorldAngle, WorldScale);
        Siblings?.Remove(this);
        Parent = parent;
        Siblings?.Add(this);
        InvalidateWorld();
        (WorldPosition, WorldAngle, WorldScale) = (position, angle, scale);

        foreach (var component in FindAllBelow<SceneBehaviour>())
        {
            component.Moved();
        }

        RefreshActivity();
        former?.NotifyChildrenChanged();
        parent?.NotifyChildrenChanged();
    }

    public bool IsAtOrBelow(SceneObject ancestor) => this == ancestor || Parent?.IsAtOrBelow(ancestor) == true;

    public override string ToString() => Path;

    void IScenePart.AddTo(SceneObject target) => target.Attach(this);

    internal void Link(SceneObject? parent, Stage? stage)
    {
        ThrowIfDestroyed();
        if (Parent is not null || Stage is not null || parent?.IsAtOrBelow(this) == true)
        {
            throw new InvalidOperationException($"'{Path}' is already attached");
        }

        Parent = parent;
        SetStage(stage);
        Siblings?.Add(this);
        InvalidateWorld();
    }

    internal void Remove(SceneBehaviour component)
    {
        components.Remove(component);
        Stage?.TouchTree();
    }

    private void SetStage(Stage? stage)
    {
        Stage = stage;
        foreach (var child in children)
        {
            child.SetStage(stage);
        }
    }

    private void NotifyChildrenChanged()
    {
        foreach (var component in components.ToArray())
        {
            if (component.IsCreated && !component.IsDestroyed && !IsTearingDown)
            {
                component.NotifyChildrenChanged();
            }
        }
    }

    private void ThrowIfDestroyed()
    {
        if (IsDestroyed)
        {
            throw new InvalidOperationException($"'{Name}' has been destroyed");
        }
    }
}
