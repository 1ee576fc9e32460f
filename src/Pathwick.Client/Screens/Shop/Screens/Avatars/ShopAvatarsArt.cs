using System;
using System.Collections.Generic;
using System.Linq;
using Pathwick.Client.Screens.Lobby.State;
using Pathwick.Client.Screens.Shop.Items;
using Pathwick.Client.Screens.Shop.State;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Graphics;
using Tovek.Games.Data.Items;

namespace Pathwick.Client.Screens.Shop.Screens.Avatars;

/// <summary>The icons of the avatar and design tabs: one per item type, per filter and per colour group.</summary>
public static class ShopAvatarsArt
{
    public const string AtlasName = "ShopAvatars";
    public const string Filter = "funnel";

    public static Atlas Atlas => ThemeAtlases.Load(AtlasName);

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
