using System.Numerics;

namespace Tovek.Engine.Layout;

/// <summary>Makes a child of a table or grid glide to its place instead of jumping there.</summary>
public sealed class PositionGlide : Glide
{
    public void GlideTo(Vector2 target) => (Target, Enabled) = (target, true);

    protected override void MoveTo(Vector2 position) => Node.Position = position;
}
