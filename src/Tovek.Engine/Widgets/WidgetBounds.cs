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
        Func<SceneObject, bool>? looksThrough = null)
    {
        Rect? bounds = null;
        Visit(start);
        return bounds ?? default;

        void Visit(SceneObject node)
        {
            var panel = node == start ? null : node.Find<Panel>();
            if (!(node.Shown || includeInactive) || panel is { Enabled: false })
            {
                return;
            }

            if (panel is { Clips: true })
            {
                Include(panel);
                return;
            }

            if (node.Find<Widget>() is { Enabled: true } widget && looksThrough?.Invoke(node) != true)
            {
                Include(widget);
                if (!belowWidgets)
                {
                    return;
                }
            }

            for (var i = 0; i < node.Children.Count; i++)
            {
                Visit(node.Children[i]);
            }
        }

        void Include(Box box)
        {
            var rect = box.RectIn(space);
            bounds = bounds?.Union(rect) ?? rect;
        }
    }
}
