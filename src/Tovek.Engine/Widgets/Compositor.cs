using System;
using System.Collections.Generic;
using System.Numerics;
using System.Runtime.InteropServices;
using Tovek.Engine.Graphics;
using Tovek.Engine.Input;
using Tovek.Engine.Logging;
using Tovek.Engine.Scenes;
using Tovek.Engine.Text.Fonts;

namespace Tovek.Engine.Widgets;

/// <summary>Ends each frame by applying the anchors and drawing the scene, and skips whatever no change calls for.</summary>
public sealed class Compositor
{
    private readonly Stage stage;
    private readonly List<Box> inHierarchyOrder = [];
    private readonly List<Box> inDrawingOrder = [];
    private readonly List<Box> outermostPanels = [];
    private readonly List<Box> snapshot = [];
    private readonly List<TouchArea> touchAreas = [];
    private long arrangedAt = -1;
    private long anchoredAt = -1;
    private long drawnAt = -1;

    internal Compositor(Stage stage)
    {
        this.stage = stage;
        stage.Screen.Resized += stage.Touch;
    }

    /// <summary>The picture of the last frame.</summary>
    public DrawList DrawList { get; } = new();

    internal GlyphCache Glyphs { get; } = new();

    /// <summary>The place of a box in the order of drawing, the greater in front; none if it cannot be seen at all.</summary>
    /// <remarks>A widget that is disabled or has no picture has its place all the same, so that it can be hit.</remarks>
    public int? RankOf(Box box)
    {
        Arrange();
        var rank = box.Placement.Rank;
        return rank < inDrawingOrder.Count && inDrawingOrder[rank] == box && box.DrawnAlpha > 0 ? rank : null;
    }

    /// <summary>The first touch area of each active object, in the order of the tree, for the pointer to test.</summary>
    /// <remarks>The pointer looks for what it hovers whenever anything moves, so it tests these rather than every object.</remarks>
    internal ReadOnlySpan<TouchArea> TouchAreas
    {
        get
        {
            Arrange();
            return CollectionsMarshal.AsSpan(touchAreas);
        }
    }

    internal void ApplyAnchors()
    {
        // What this pass itself moves raises the revision again, so passes go on until one of them changes nothing.
        if (!CatchUp(ref anchoredAt, stage.Revision))
        {
            return;
        }

        Arrange();
        var pass = Box.BeginPass();
        snapshot.AddRange(inHierarchyOrder);
        foreach (var box in snapshot)
        {
            if (box.Node.IsActive && !box.IsSettled(stage.TreeRevision))
            {
                Guard.Run((box, pass), static job => job.box.ApplyAnchors(job.pass));
            }
        }

        snapshot.Clear();
    }

    internal void Draw()
    {
        if (!CatchUp(ref drawnAt, stage.Revision))
        {
            return;
        }

        Arrange();
        Glyphs.Trim();
        var screen = new Rect(0, 0, stage.Screen.Width, stage.Screen.Height);
        foreach (var box in inHierarchyOrder)
        {
            Inherit(box, screen);
        }

        var (root, view) = (default(UIRoot), ViewOf(null));
        // The first widget counts its root's scale even when it has none, as do those where the root changes.
        var pixelsPerUnit = 0f;
        foreach (var box in inDrawingOrder)
        {
            if (box is Widget { Enabled: true, Placement: { Alpha: > 0, Enclosure: { } enclosure } placement } widget)
            {
                if (placement.Root != root || pixelsPerUnit == 0)
                {
                    (root, view) = (placement.Root, ViewOf(placement.Root));
                    pixelsPerUnit = MathF.Max(pixelsPerUnit, PixelsPerUnitOf(root));
                }

                // A failure costs only the widget that failed; the guard is written out, as it runs for every widget.
                try
                {
                    widget.Draw(DrawList, view, placement.Alpha, enclosure.Clip);
                }
                catch (Exception failure)
                {
                    Log.Error(failure);
                }
            }
        }

        DrawList.Finish(pixelsPerUnit > 0 ? pixelsPerUnit : 1);
    }

    private static bool CatchUp(ref long seen, long revision)
    {
        var behind = seen != revision;
        seen = revision;
        return behind;
    }

    private static float PixelsPerUnitOf(UIRoot? root) => root?.PixelsPerUnit ?? 1;

    private static Matrix3x2 ViewOf(UIRoot? root) => UIRoot.View(PixelsPerUnitOf(root));

    private static void Inherit(Box box, Rect screen)
    {
        var placement = box.Placement;
        placement.Alpha = box.Alpha * (placement.Above?.Alpha ?? 1);
        if (box is Panel panel)
        {
            placement.Clip = placement.Enclosure?.Clip ?? screen;
            if (panel.Clips)
            {
                var window = panel.LocalRect.Transformed(panel.Node.LocalToWorld * ViewOf(placement.Root));
                placement.Clip = placement.Clip.Intersection(new Rect(Vector2.Round(window.Min), Vector2.Round(window.Max)));
            }
        }
    }

    private void Arrange()
    {
        if (!CatchUp(ref arrangedAt, stage.TreeRevision))
        {
            return;
        }

        inHierarchyOrder.Clear();
        inDrawingOrder.Clear();
        touchAreas.Clear();
        foreach (var node in stage.TopLevel)
        {
            Gather(node, above: null, enclosure: null);
        }

        Rank(outermostPanels, visible: true);
    }

    private void Gather(SceneObject node, Box? above, Panel? enclosure)
    {
        if (!node.IsActive)
        {
            return;
        }

        if (node.Find<Panel>() is { } panel)
        {
            Enrol(panel, above, enclosure);
            (enclosure?.Members ?? outermostPanels).Add(panel);
            above = enclosure = panel;
        }

        if (node.Find<Widget>() is { } widget)
        {
            Enrol(widget, above, enclosure);
            enclosure?.Members.Add(widget);
            above = widget;
        }

        if (node.Find<TouchArea>() is { } area)
        {
            touchAreas.Add(area);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            Gather(node.Children[i], above, enclosure);
        }
    }

    private void Enrol(Box box, Box? above, Panel? enclosure)
    {
        var placement = box.Placement;
        placement.HierarchyIndex = inHierarchyOrder.Count;
        placement.Above = above?.Placement;
        placement.Enclosure = enclosure?.Placement;
        placement.Root = enclosure?.Placement.Root ?? box as UIRoot;
        inHierarchyOrder.Add(box);
    }

    private void Rank(List<Box> members, bool visible)
    {
        members.Sort(static (a, b) =>
            a.Depth != b.Depth ? a.Depth.CompareTo(b.Depth) : a.Placement.HierarchyIndex - b.Placement.HierarchyIndex);
        foreach (var box in members)
        {
            var isVisible = visible && box is not Panel { Enabled: false };
            if (isVisible)
            {
                box.Placement.Rank = inDrawingOrder.Count;
                inDrawingOrder.Add(box);
            }

            if (box is Panel panel)
            {
                Rank(panel.Members, isVisible);
            }
        }

        members.Clear();
    }
}
