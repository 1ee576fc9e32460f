using Tovek.Engine.Widgets;

namespace Pathwick.Client.Screens.Load;

/// <summary>Fills a sprite as the start-up goes on.</summary>
public sealed class UISpriteLoadProgress : UILoadProgress
{
    protected override void Show(float progress) => Node.Require<Sprite>().FillAmount = progress;
}
