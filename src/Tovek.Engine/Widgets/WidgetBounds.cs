using System;
using Tovek.Engine.Graphics;
using Tovek.Engine.Scenes;

namespace Tovek.Engine.Widgets;

/// <summary>Measures how much room the widgets of a tree take.</summary>
public static class WidgetBounds
{
    /// <summary>The box around the enabled widgets on and below an object; empty and at the origin if there are none.</summary>
    /// <param name="start">The object to measure.</param>
    /// <param name="space">The object in whose space the answer is given; none for the world.</param>
    /// <param name="includeInactive">When false, objects are judged by their own flags from the start downward.</param>
    /// <param name="belowWidgets">Whether to go on below an object that has a widget.</param>
    /// <param name="looksThrough">Picks objects whose own widget does not count, so that their children always do.</param>
    public static Rect Measure(
        SceneObject start,
        SceneObject? space,
        bool includeInactive = false,
        bool belowWidgets = true,
        Func<SceneObject, bool>? looksThrough = null) =>
        new Survey(space, includeInactive, belowWidgets, looksThrough).From(start, isStart: true) ?? default;

    /// <summary>The box around all that is shown below an object, in its own space, even while it is hidden itself.</summary>
    public static Rect MeasureChildren(SceneObject parent) =>
        new Survey(parent, IncludeInactive: false, BelowWidgets: true, LooksThrough: null).Below(parent, bounds: null) ?? default;

    private readonly record struct Survey(
        SceneObject? Space,
        bool IncludeInactive,
        bool BelowWidgets,
        Func<SceneObject, bool>? LooksThrough)
    {
        public Rect? From(SceneObject node, bool isStart)
        {
            var panel = isStart ? null : node.Find<Panel>();
            if (!(node.Shown || IncludeInactive) || panel is { Enabled: false })
            {
                return null;
            }

            if (panel is { Clips: true })
            {
                return panel.RectIn(Space);
            }

            if (node.Find<Widget>() is { Enabled: true } widget && LooksThrough?.Invoke(node) != true)
            {
                return BelowWidgets ? Below(node, widget.RectIn(Space)) : widget.RectIn(Space);
            }

            return Below(node, bounds: null);
        }

        public Rect? Below(SceneObject node, Rect? bounds)
        {
            for (var i = 0; i < node.Children.Count; i++)
            {
                if (From(node.Children[i], isStart: false) is { } rect)
                {
                    bounds = bounds?.Union(rect) ?? rect;
                }
            }

            return bounds;
        }
    }
}
