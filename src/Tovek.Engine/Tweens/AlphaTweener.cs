using Tovek.Engine.Widgets;

namespace Tovek.Engine.Tweens;

/// <summary>Fades the rectangle of its object, and with it everything below, between two alphas.</summary>
public sealed class AlphaTweener() : ValueTweener<float>(0, 1)
{
    protected override void Show(float progress) => Box.Require(Node).Alpha = float.Lerp(From, To, progress);
}
