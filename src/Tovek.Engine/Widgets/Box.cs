using System;
using System.Collections.Generic;
using System.Numerics;
using Tovek.Engine.Graphics;
using Tovek.Engine.Scenes;

namespace Tovek.Engine.Widgets;

/// <summary>The rectangle of an object, whose sides can be anchored to other objects: a widget or a panel.</summary>
public abstract class Box : SceneBehaviour
{
    private static long passes;

    private AnchorSet anchors = AnchorSet.None;
    private long appliedInPass;

    // What the last application of the anchors was worked out from, so that a box whose inputs stand still can keep its place.
    private long settledAt = -1;
    private long settledInTree = -1;
    private bool settlesWithParent;
    private Box? settledUnder;

    /// <summary>The box's own alpha.</summary>
    public float Alpha
    {
        get;
        set => Set(ref field, Math.Clamp(value, 0, 1));
    } = 1;

    /// <summary>The own alpha times that of every box above.</summary>
    public float DrawnAlpha
    {
        get
        {
            var alpha = this is Panel ? Alpha : Alpha * (Node.Find<Panel>()?.Alpha ?? 1);
            for (var above = Node.Parent; above is not null; above = above.Parent)
            {
                alpha *= (above.Find<Widget>()?.Alpha ?? 1) * (above.Find<Panel>()?.Alpha ?? 1);
            }

            return alpha;
        }
    }

    /// <summary>The place in the enclosing panel's order of drawing; the greater is in front.</summary>
    public int Depth
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                OwnStage?.TouchTree();
            }
        }
    }

    /// <summary>The rectangle in the space of its own object.</summary>
    public abstract Rect LocalRect { get; }

    /// <summary>The upright box around the corners in the world.</summary>
    public Rect WorldRect => LocalRect.Transformed(Node.LocalToWorld);

    /// <summary>The four corners in the object's own space: lower left, upper left, upper right and lower right.</summary>
    public Vector2[] LocalCorners => LocalRect.Corners();

    /// <summary>The four corners in the world, in the order of <see cref="LocalCorners"/>, however the box is turned.</summary>
    public Vector2[] WorldCorners => Array.ConvertAll(LocalCorners, corner => Node.ToWorld(corner));

    /// <summary>All four anchors. Like a write to one side, a write takes effect at once.</summary>
    public AnchorSet Anchors
    {
        get => anchors;
        set
        {
            anchors = value;
            settledAt = -1;
            ApplyAnchors();
        }
    }

    public Anchor Left
    {
        get => anchors.Left;
        set => Anchors = anchors with { Left = value };
    }

    public Anchor Right
    {
        get => anchors.Right;
        set => Anchors = anchors with { Right = value };
    }

    public Anchor Bottom
    {
        get => anchors.Bottom;
        set => Anchors = anchors with { Bottom = value };
    }

    public Anchor Top
    {
        get => anchors.Top;
        set => Anchors = anchors with { Top = value };
    }

    public virtual bool IsAnchoredHorizontally => HoldsX;

    public virtual bool IsAnchoredVertically => HoldsY;

    internal Placement Placement { get; } = new();

    private protected bool HoldsX => HasTarget(anchors.Left) || HasTarget(anchors.Right);

    private protected bool HoldsY => HasTarget(anchors.Bottom) || HasTarget(anchors.Top);

    /// <summary>Where the sides lie now, in the terms in which anchors place them.</summary>
    private protected abstract Rect Edges { get; }

    private protected Stage? OwnStage => HasNode ? Node.Stage : null;

    /// <summary>The change at which something of the box's own last changed, its rectangle among them.</summary>
    private protected long ChangedAt { get; set; }

    /// <summary>The rectangle of an object: its panel, or else its widget.</summary>
    public static Box? Of(SceneObject node) => (Box?)node.Find<Panel>() ?? node.Find<Widget>();

    public static Box Require(SceneObject node) => Of(node) ?? node.Require<Widget>();

    /// <summary>The upright box around the corners in another object's space.</summary>
    public Rect RectIn(SceneObject? space) => space == Node ? LocalRect : LocalRect.Transformed(Node.LocalTo(space));

    /// <summary>Whether the anchor has a target at present.</summary>
    public bool HasTarget(Anchor anchor) => HasNode ? anchor.Target.For(Node) is not null : anchor.Target != AnchorTarget.None;

    /// <summary>Brings the targets up to date and then this box. Nothing happens while the tree is still being built.</summary>
    public void ApplyAnchors()
    {
        if (OwnStage is not null)
        {
            ApplyAnchors(BeginPass());
        }
    }

    internal static long BeginPass() => ++passes;

    // A box is placed once in a pass, which also cuts a cycle of targets where it closes.
    internal void ApplyAnchors(long pass)
    {
        if (appliedInPass >= pass)
        {
            return;
        }

        appliedInPass = pass;
        settlesWithParent = true;
        var (edges, anchored) = (Edges, false);
        var (measured, sides) = (default(SceneObject), default(Rect));
        edges = new Rect(
            Place(anchors.Left, edges.Min).X,
            Place(anchors.Bottom, edges.Min).Y,
            Place(anchors.Right, edges.Max).X,
            Place(anchors.Top, edges.Max).Y);
        if (anchored)
        {
            FitTo(edges);
        }

        (settledAt, settledInTree) = (SceneObject.NextChange(), OwnStage?.TreeRevision ?? -1);
        settledUnder = Node.Parent is { } parent ? Of(parent) : null;

        Vector2 Place(Anchor anchor, Vector2 present)
        {
            if (anchor.Target.For(Node) is not { } target)
            {
                return present;
            }

            settlesWithParent &= target == Node.Parent;
            if (target != measured)
            {
                (measured, sides, anchored) = (target, SidesOf(target, pass), true);
            }

            return sides.At(new Vector2(anchor.Relative)) + new Vector2(anchor.Offset);
        }
    }

    /// <summary>Whether the anchors would put the box where it already is.</summary>
    /// <remarks>
    /// A box anchored to nothing but its parent depends only on its own place and size and on the parent's rectangle in
    /// the parent's own space, which moving the parent leaves alone: so content that scrolls keeps its layout as it is.
    /// </remarks>
    internal bool IsSettled(long treeRevision) =>
        settlesWithParent && settledInTree == treeRevision && settledAt > ChangedAt && settledAt > Node.MovedAt &&
        (settledUnder is null || settledAt > settledUnder.ChangedAt);

    internal override void Attached() => ApplyAnchors();

    internal override void Activating() => ApplyAnchors();

    /// <summary>Takes the place that the anchors give: unrounded edges in the space of the parent.</summary>
    protected abstract void FitTo(Rect edges);

    /// <summary>Stores a value and, if it is a new one, has the next frame laid out and drawn anew.</summary>
    private protected bool Set<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
        {
            return false;
        }

        stored = value;
        ChangedAt = SceneObject.NextChange();
        OwnStage?.Touch();
        return true;
    }

    private Rect SidesOf(SceneObject target, long pass)
    {
        if (target != Node.Parent)
        {
            ApplyDownTo(target.Parent, pass);
        }

        var box = Of(target);
        box?.ApplyAnchors(pass);

        // Content anchored to the panel that scrolls it lies against the window at rest, so that it scrolls along.
        if (box is Panel && target == Node.Parent)
        {
            return box.Edges;
        }

        return box?.RectIn(Node.Parent) ?? default(Rect).Transformed(target.LocalTo(Node.Parent));
    }

    // Where a target lies depends on the boxes above it as well.
    private static void ApplyDownTo(SceneObject? node, long pass)
    {
        if (node is not null)
        {
            ApplyDownTo(node.Parent, pass);
            Of(node)?.ApplyAnchors(pass);
        }
    }
}
