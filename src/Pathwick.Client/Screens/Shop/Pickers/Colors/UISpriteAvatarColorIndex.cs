using Tovek.Engine.Graphics;
using Tovek.Engine.Widgets;
using Tovek.Games.Data.Items;

namespace Pathwick.Client.Screens.Shop.Pickers.Colors;

/// <summary>Tints its sprite with the colour that the client's avatar wears at the position.</summary>
public sealed class UISpriteAvatarColorIndex : UIAvatarColorIndexView
{
    protected override bool ShowsGroup => false;

    protected override void Show(AvatarColor color) => Node.Require<Sprite>().Color = new Color(color.R, color.G, color.B);
}
