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
        var front = (Node: default(SceneObject), Rank: -1);
        foreach (var root in Stage.TopLevel)
        {
            Search(root);
        }

        return front.Node;

        void Search(SceneObject node)
        {
            if (!node.IsActive || node.IsMarked || !node.IsTouchable)
            {
                return;
            }

            // Areas that share a widget share its rank, and the later one is in front.
            if (node.Find<TouchArea>()?.RankAt(point) is { } rank && rank >= front.Rank)
            {
                front = (node, rank);
            }

            for (var i = 0; i < node.Children.Count; i++)
            {
                Search(node.Children[i]);
            }
        }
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
