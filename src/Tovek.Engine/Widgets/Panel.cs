using System;
using System.Collections.Generic;
using System.Numerics;
using Tovek.Engine.Graphics;
using Tovek.Engine.Scenes;

namespace Tovek.Engine.Widgets;

/// <summary>A window that draws the widgets below it in the order of their depths, and can cut them at its edges.</summary>
public class Panel : Box
{
    private Vector2 center;
    private Vector2 size = new(100);
    private Vector2 clipOffset;

    /// <summary>Raised inside every change of the window or of the clip offset.</summary>
    public event Action? ClipMoved;

    public Vector2 Size
    {
        get => size;
        set => SetWindow(center, value);
    }

    /// <summary>The middle of the window in the panel's own space, before the clip offset.</summary>
    public Vector2 Center
    {
        get => center;
        set => SetWindow(value, size);
    }

    /// <summary>Shifts the window. Scrolling changes it and the position by opposite amounts.</summary>
    public Vector2 ClipOffset
    {
        get => clipOffset;
        set
        {
            if (Set(ref clipOffset, value))
            {
                ClipMoved?.Invoke();
            }
        }
    }

    /// <summary>A margin inside the window that scrolling keeps clear.</summary>
    public Vector2 SoftEdges { get; set; }

    public bool Clips
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>The shifted window.</summary>
    public sealed override Rect LocalRect => Rect.Around(center + ClipOffset, size);

    /// <summary>The stage's revision just after the last scroll, before anyone heard of it.</summary>
    internal long ScrolledAt { get; private set; } = -1;

    /// <summary>The boxes that this panel draws, for the compositor to sort.</summary>
    internal List<Box> Members { get; } = [];

    private protected sealed override Rect Edges => Rect.Around(center, size);

    /// <summary>Whether a point of the world lies within every clip at or above the object.</summary>
    public static bool Reveals(SceneObject node, Vector2 worldPoint)
    {
        for (var panel = node.FindAbove<Panel>(); panel is not null; panel = panel.Node.FindAbove<Panel>(includeSelf: false))
        {
            if (panel.Clips && !panel.WorldRect.Contains(worldPoint))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The least shift that brings bounds inside a window, or makes them cover it where they are larger.</summary>
    public static Vector2 ShiftToContain(Rect window, Rect bounds)
    {
        var (toLow, toHigh) = (window.Min - bounds.Min, window.Max - bounds.Max);
        return Vector2.Clamp(Vector2.Zero, Vector2.Min(toLow, toHigh), Vector2.Max(toLow, toHigh));
    }

    /// <summary>Moves an object the least distance that brings its widgets inside the window, or over it when larger.</summary>
    public void KeepInside(SceneObject content)
    {
        var shift = ShiftToContain(LocalRect, WidgetBounds.Measure(content, Node));
        content.Position += Vector2.TransformNormal(shift, Node.LocalTo(content.Parent));
    }

    /// <summary>Takes a new local position while the window stays where it is on screen.</summary>
    public void ScrollTo(Vector2 position)
    {
        var home = Node.Position + clipOffset;
        Node.Position = position;
        var moved = Set(ref clipOffset, home - position);
        ScrolledAt = OwnStage?.Revision ?? -1;
        if (moved)
        {
            ClipMoved?.Invoke();
        }
    }

    // The position and the clip offset are left alone, so that anchors do not undo scrolling.
    protected sealed override void FitTo(Rect edges) => SetWindow(
        new Vector2(HoldsX ? edges.Center.X : center.X, HoldsY ? edges.Center.Y : center.Y),
        new Vector2(HoldsX ? edges.Width : size.X, HoldsY ? edges.Height : size.Y));

    private void SetWindow(Vector2 newCenter, Vector2 newSize)
    {
        if (Set(ref center, newCenter) | Set(ref size, Vector2.Max(newSize, Vector2.Zero)))
        {
            ClipMoved?.Invoke();
        }
    }
}
