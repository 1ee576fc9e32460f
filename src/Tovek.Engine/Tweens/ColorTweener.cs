using Tovek.Engine.Graphics;
using Tovek.Engine.Widgets;

namespace Tovek.Engine.Tweens;

/// <summary>Blends the widget of its object between two colours.</summary>
public sealed class ColorTweener() : ValueTweener<Color>(Color.White, Color.White)
{
    protected override void Show(float progress) => Node.Require<Widget>().Color = Color.Lerp(From, To, progress);
}
