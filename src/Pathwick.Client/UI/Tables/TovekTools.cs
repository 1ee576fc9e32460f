using System.Numerics;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;

namespace Pathwick.Client.UI.Tables;

/// <summary>Measures the rectangles at and above an object; each answer is none where there is no rectangle.</summary>
public static class TovekTools
{
    public static Vector2? GetSelfSize(SceneObject node) => Box.Of(node)?.LocalRect.Size;

    /// <summary>The size of the nearest rectangle, the object's own included.</summary>
    public static Vector2? GetParentSize(SceneObject node) => node.FindAbove<Box>() is { } box ? GetSelfSize(box.Node) : null;

    /// <summary>The size of the outermost rectangle.</summary>
    public static Vector2? GetRootSize(SceneObject node) => node.FindOutermost<Box>() is { } box ? GetSelfSize(box.Node) : null;
}
