using System.Collections.Generic;
using Tovek.Engine.Widgets;
using Tovek.Games.Data.Items;

namespace Pathwick.Client.Screens.Shop.Pickers.Colors;

/// <summary>Shows the picture of the colour group of the position.</summary>
/// <param name="sprites">The sprite of each group; a group without one leaves the sprite as it is.</param>
public sealed class UISpriteAvatarColorIndexGroup(IReadOnlyDictionary<ColorGroup, string> sprites) : UIAvatarColorIndexView
{
    protected override bool ShowsGroup => true;

    protected override void Show(AvatarColor color)
    {
        if (sprites.TryGetValue(color.Group, out var sprite))
        {
            Node.Require<Sprite>().SpriteName = sprite;
        }
    }
}
