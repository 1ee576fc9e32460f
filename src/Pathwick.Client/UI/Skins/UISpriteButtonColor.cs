using Tovek.Engine.Graphics;
using Tovek.Engine.Widgets;

namespace Pathwick.Client.UI.Skins;

/// <summary>Tints the sprite of its object in the button skin's colour for its kind of button.</summary>
public sealed class UISpriteButtonColor : UIButtonSkin
{
    protected override bool AppliesColor => true;

    protected override void Paint(Color color) => Node.Require<Sprite>().Color = color;
}
