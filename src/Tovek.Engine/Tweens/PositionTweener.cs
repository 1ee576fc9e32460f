using System.Numerics;

namespace Tovek.Engine.Tweens;

/// <summary>Moves its object, which must not be anchored, between two local positions.</summary>
public sealed class PositionTweener() : ValueTweener<Vector2>(Vector2.Zero, Vector2.Zero)
{
    protected override void Show(float progress) => Node.Position = Vector2.Lerp(From, To, progress);
}
