using Tovek.Engine.Widgets;

namespace Tovek.Engine.Tweens;

/// <summary>Fills or drains the sprite of its object between two amounts.</summary>
public sealed class FillTweener() : ValueTweener<float>(0, 1)
{
    protected override void Show(float progress) => Node.Require<Sprite>().FillAmount = float.Lerp(From, To, progress);
}
