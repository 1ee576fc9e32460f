using System.Collections.Generic;
using Tovek.Engine.Widgets;

namespace Pathwick.Client.UI.Progress;

/// <summary>Shows the level of a bar as a picture; a level without one shows nothing.</summary>
public sealed class UISpriteProgressAnimatorLevel(UIProgressAnimator animator) : UIProgressAnimatorLevel(animator)
{
    public Dictionary<int, string> sprites = [];

    protected override void Show(int level) => Node.Require<Sprite>().SpriteName = sprites.GetValueOrDefault(level);
}
