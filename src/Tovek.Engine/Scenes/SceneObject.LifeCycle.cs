using System;
using System.Collections.Generic;

namespace Tovek.Engine.Scenes;

public sealed partial class SceneObject
{
    private bool tearingDown;

    /// <summary>The object's own flag. Hooks run inside the write, for the whole subtree.</summary>
    public bool Shown
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                RefreshActivity();
            }
        }
    } = true;

    /// <summary>Whether the object is on stage and it and all its ancestors are shown.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Whether this very object has been marked for destruction.</summary>
    public bool IsMarked { get; private set; }

    /// <summary>Whether the object will go at the end of the frame, by its own mark or an ancestor's.</summary>
    public bool IsDoomed => IsMarked || Parent?.IsDoomed == true;

    public bool IsDestroyed { get; private set; }

    private bool IsTearingDown => tearingDown || Parent?.IsTearingDown == true;

    /// <summary>Marks the object; it goes, with its subtree as it then stands, at the end of the frame.</summary>
    public void Destroy()
    {
        if (!IsMarked && !IsDestroyed)
        {
            IsMarked = true;
            (Stage ?? Stage.Current).AtFrameEnd(DestroyNow);
        }
    }

    public void DestroyNow()
    {
        if (!tearingDown && !IsDestroyed)
        {
            TearDown([this]);
        }
    }

    /// <summary>Brings freshly linked trees to life together: all creation steps first, then all enable hooks.</summary>
    internal static void Enter(ReadOnlySpan<SceneObject> trees)
    {
        var entering = new List<SceneBehaviour>();
        foreach (var tree in trees)
        {
            tree.UpdateActiveFlags();
            tree.Collect(entering, includeInactive: true);
        }

        entering.ForEach(static component => component.Attached());
        Wake(entering);
    }

    /// <summary>Destroys trees together: all disable hooks first, then all destroy hooks, while the trees are whole.</summary>
    internal static void TearDown(ReadOnlySpan<SceneObject> trees)
    {
        foreach (var tree in trees)
        {
            tree.IsMarked = tree.tearingDown = true;
        }

        // A hook may hang new objects into a dying tree, or rescue some from it.
        while (Undestroyed(trees) is { Count: > 0 } dying)
        {
            dying.ForEach(static component => component.Suspend(when: component.Node.IsTearingDown));
            foreach (var component in dying)
            {
                if (component.Node.IsTearingDown)
                {
                    component.Finish();
                }
            }
        }

        foreach (var tree in trees)
        {
            tree.Unlink();
        }
    }

    private static List<SceneBehaviour> Undestroyed(ReadOnlySpan<SceneObject> trees)
    {
        var found = new List<SceneBehaviour>();
        foreach (var tree in trees)
        {
            tree.Collect(found, includeInactive: true);
        }

        found.RemoveAll(static component => component.IsDestroyed);
        return found;
    }

    // Each component checks for itself whether it is still due, because any hook may show, hide or destroy anything.
    private static void Wake(List<SceneBehaviour> waking)
    {
        waking.ForEach(static component => component.Prepare());
        waking.ForEach(static component => component.Create());
        waking.ForEach(static component => component.Synchronize());
    }

    private void RefreshActivity()
    {
        if (Stage is null)
        {
            return;
        }

        UpdateActiveFlags();
        var affected = new List<SceneBehaviour>();
        CollectFromHere(affected, includeInactive: false);
        Wake(affected);
    }

    private void UpdateActiveFlags()
    {
        Stage?.TouchTree();
        var active = Stage is not null && Shown && Parent?.IsActive != false;
        if (active != IsActive)
        {
            IsActive = active;
            foreach (var child in children)
            {
                child.UpdateActiveFlags();
            }
        }
    }

    private void Unlink()
    {
        var former = Parent;
        Stage?.TouchTree();
        Siblings?.Remove(this);
        Parent = null;
        SetDestroyed();
        former?.NotifyChildrenChanged();
    }

    private void SetDestroyed()
    {
        (IsDestroyed, IsActive, Stage) = (true, false, null);
        foreach (var child in children)
        {
            child.SetDestroyed();
        }
    }
}
