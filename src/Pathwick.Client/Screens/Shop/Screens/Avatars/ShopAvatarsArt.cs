using System;
using System.Collections.Generic;
using System.Linq;
using System.Text;
using Pathwick.Client.Screens.Lobby.State;
using Pathwick.Client.Screens.Shop.Items;
using Pathwick.Client.Screens.Shop.State;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Graphics;
using Tovek.Engine.Scenes;
using Tovek.Games.Data.Items;

namespace Pathwick.Client.Screens.Shop.Screens.Avatars;

/// <summary>The icons of the avatar and design tabs: one per item type, per filter and per colour group.</summary>
public static class ShopAvatarsArt
{
    public const string AtlasName = "ShopAvatars";
    public const string Filter = "funnel";

    // One per stage, as the screens of one stage share their textures.
    private static (Stage Stage, Atlas Atlas)? loaded;

    public static Atlas Atlas
    {
        get
        {
            var stage = Stage.Current;
            if (loaded is not { } known || known.Stage != stage)
            {
                var rectangles = Encoding.UTF8.GetString(stage.Assets.Read($"atlases/{AtlasName}.sprites"));
                loaded = known = (stage, ThemeAtlases.Read(stage.Assets.Read($"atlases/{AtlasName}.png"), rectangles));
            }

            return known.Atlas;
        }
    }

    public static IReadOnlyDictionary<ItemFilter, string> FilterSprites { get; } = Sprites<ItemFilter>("filters");

    public static IReadOnlyDictionary<ColorGroup, string> GroupSprites { get; } = Sprites<ColorGroup>("groups");

    /// <summary>A picture widget for an item type name, of whichever kind of item the name belongs to.</summary>
    public static UISpriteItemType ItemTypeSprite() =>
        new(Pictures<AvatarItemType>(), Pictures<InterfaceItemType>(), Pictures<ControlsGame.GameItemType>());

    public static Dictionary<T, Atlas> Atlases<T>()
        where T : struct, Enum => Enum.GetValues<T>().ToDictionary(value => value, _ => Atlas);

    private static UISpriteItemType.Pictures<T> Pictures<T>()
        where T : struct, Enum => new(Atlases<T>(), Sprites<T>("types"));

    private static Dictionary<T, string> Sprites<T>(string folder)
        where T : struct, Enum => Enum.GetValues<T>().ToDictionary(value => value, value => $"{folder}/{value}");
}
