using System.Numerics;

namespace Tovek.Engine.Tweens;

/// <summary>Grows or shrinks its object between two scales.</summary>
public sealed class ScaleTweener() : ValueTweener<Vector2>(Vector2.One, Vector2.One)
{
    protected override void Show(float progress) => Node.Scale = Vector2.Lerp(From, To, progress);
}
