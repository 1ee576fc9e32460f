using System.Numerics;
using Tovek.Engine.Graphics;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;

namespace Tovek.Engine.Input;

/// <summary>Lets the pointer hit its object while it is enabled, and blocks what lies behind.</summary>
public sealed class TouchArea : SceneBehaviour
{
    /// <summary>A rectangle in the object's own space, in place of that of its widget or panel.</summary>
    public Rect? Area { get; set; }

    /// <summary>The frontmost object that can be touched at a point of the world.</summary>
    public static SceneObject? HitAt(Vector2 point)
    {
        // Areas that share a widget share its rank, and the later one in the tree is in front.
        var front = (Node: default(SceneObject), Rank: -1);
        foreach (var area in Stage.Compositor.TouchAreas)
        {
            if (IsReachable(area.Node) && area.RankAt(point) is { } rank && rank >= front.Rank)
            {
                front = (area.Node, rank);
            }
        }

        return front.Node;
    }

    // Objects that are switched off are left out of the list already; one that is on its way out, or that keeps the
    // pointer away from itself, takes everything below it with it.
    private static bool IsReachable(SceneObject node)
    {
        for (var above = node; above is not null; above = above.Parent)
        {
            if (above.IsMarked || !above.IsTouchable)
            {
                return false;
            }
        }

        return true;
    }

    private int? RankAt(Vector2 point) =>
        Enabled && Covers(point) && Panel.Reveals(Node, point) && Node.FindAbove<Box>() is { } box
            ? Stage.Compositor.RankOf(box)
            : null;

    private bool Covers(Vector2 point) =>
        (Area ?? Node.Find<Box>()?.LocalRect) is { } area
        && Matrix3x2.Invert(Node.LocalToWorld, out var fromWorld)
        && area.Contains(Vector2.Transform(point, fromWorld));
}
