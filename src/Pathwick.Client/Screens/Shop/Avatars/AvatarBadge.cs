using System;
using System.Collections.Generic;
using System.Numerics;
using Pathwick.Client.Screens.Shop.Skins;
using Pathwick.Client.Shell.Media;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;
using Tovek.Games.Data.Items;

namespace Pathwick.Client.Screens.Shop.Avatars;

/// <summary>The one picture of a user's avatar that every screen shows: its layers, composed and coloured, with the user's wings behind and crown above.</summary>
public static class AvatarBadge
{
    /// <summary>How far above the avatar its marks lie: clear of the layers, which take 36 depths, and of their template.</summary>
    public const int MarkDepth = 41;

    /// <summary>The depth at which a frame that the avatar stands on covers its wings, which then reach out from behind it.</summary>
    /// <remarks>The wings lie at depth 0, on whatever else the avatar stands on, and the layers, from depth 1 up, cover both.</remarks>
    public const int FrameDepth = 1;

    private const int WingsDepth = 0;

    // The decorations' sprites are twice as wide as high; the wings reach out at both sides, the crown sits on the head.
    private const float WingsWidth = 1.4f;
    private const float CrownWidth = 0.6f;
    private const float DecorationAspect = 60 / 124f;

    /// <summary>How far the wings of an avatar of the given side reach out beyond it, at either side.</summary>
    public static int WingsReach(int size) => (int)MathF.Ceiling(size * (WingsWidth - 1) / 2);

    /// <summary>A square avatar of the given side, for the user that an enclosing user hand-over binds.</summary>
    public static SceneObject Build(int size)
    {
        var (wingsWidth, crownWidth) = ((int)(size * WingsWidth), (int)(size * CrownWidth));
        return new SceneObject(
            "Avatar",
            new Widget { Width = size, Height = size },
            new UITextureUserAvatar(
                () => new SceneObject("Layer", new Picture { Anchors = AnchorSet.FillParent() }, new UITextureAvatarLayer()),
                () => Spinner(size)),
            Decoration("Wings", UISpriteInterfaceAtlas.Type.Wings, InterfaceItemType.Wings, "wings", wingsWidth, WingsDepth, Vector2.Zero),
            Decoration("Crown", UISpriteInterfaceAtlas.Type.Crown, InterfaceItemType.Crown, "crown", crownWidth, MarkDepth,
                new Vector2(0, (size / 2) + (crownWidth * DecorationAspect / 4))));
    }

    private static SceneObject Spinner(int size)
    {
        var spinner = Themed.Spinner(size / 2);
        spinner.Require<Widget>().Depth = MarkDepth;
        return spinner;
    }

    private static SceneObject Decoration(string name, UISpriteInterfaceAtlas.Type type, InterfaceItemType itemType, string sprite, int width,
        int depth, Vector2 position) => new(
        name,
        new Sprite
        {
            Atlas = ManagerAtlases.Instance?.InterfaceDefaultAtlases.GetValueOrDefault(itemType),
            SpriteName = sprite,
            Width = width,
            Height = (int)(width * DecorationAspect),
            Depth = depth,
        },
        new UISpriteInterfaceAtlas(type))
        {
            Position = position,
        };
}
