using System.Numerics;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.Screens.Match.Results;

/// <summary>Places the pieces of the post-game panels, whose positions count from their parent's middle, upwards.</summary>
internal static class Placement
{
    public static SceneObject At(this SceneObject node, float x, float y)
    {
        node.Position = new Vector2(x, y);
        return node;
    }
}
