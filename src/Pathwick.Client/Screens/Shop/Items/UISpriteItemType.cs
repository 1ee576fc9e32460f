/*
 * Turns an item type name into an atlas and a sprite name for the node's sprite. The name may
 * belong to one of three enumerations, each with its own pair of tables, and Show tries them in
 * turn through TryShow until one knows the name. The same tables are also offered to callers
 * through the sprite interfaces, once for each enumeration.
 */
using System;
using System.Collections.Generic;
using Pathwick.Client.Screens.Lobby.Settings;
using Pathwick.Client.Screens.Lobby.State;
using Tovek.Engine.Graphics;
using Tovek.Engine.Widgets;
using Tovek.Games.Data.Items;

namespace Pathwick.Client.Screens.Shop.Items;

/// <summary>Shows the picture of an item type, from the tables of the enumeration that the type's name belongs to.</summary>
public sealed class UISpriteItemType(
    UISpriteItemType.Pictures<AvatarItemType> avatars,
    UISpriteItemType.Pictures<InterfaceItemType> interfaces,
    UISpriteItemType.Pictures<ControlsGame.GameItemType> games,
    string type = "")
    : UIItemType(type), IEnumAtlasSprite<AvatarItemType>, IEnumAtlasSprite<InterfaceItemType>, IEnumAtlasSprite<ControlsGame.GameItemType>
{
    /// <summary>
    /// These members are implemented explicitly because the three enumerations need properties of
    /// the same name with different types; callers reach them through the interface.
    /// </summary>
    IReadOnlyDictionary<AvatarItemType, Atlas> IEnumAtlasSprite<AvatarItemType>.Atlases => avatars.Atlases;

    IReadOnlyDictionary<AvatarItemType, string> IEnumSprite<AvatarItemType>.Sprites => avatars.Sprites;

    IReadOnlyDictionary<InterfaceItemType, Atlas> IEnumAtlasSprite<InterfaceItemType>.Atlases => interfaces.Atlases;

    IReadOnlyDictionary<InterfaceItemType, string> IEnumSprite<InterfaceItemType>.Sprites => interfaces.Sprites;

    IReadOnlyDictionary<ControlsGame.GameItemType, Atlas> IEnumAtlasSprite<ControlsGame.GameItemType>.Atlases => games.Atlases;

    IReadOnlyDictionary<ControlsGame.GameItemType, string> IEnumSprite<ControlsGame.GameItemType>.Sprites => games.Sprites;

    protected override void Show(string type)
    {
        // The first match ends the search, so a name defined in two enumerations takes the avatar
        // picture before the interface one, and that before the game's. A name found in none
        // leaves the sprite as it was.
        _ = TryShow(avatars, type) || TryShow(interfaces, type) || TryShow(games, type);
    }

    // Names are matched exactly: Enum.TryParse would also take numbers and lists.
    private bool TryShow<T>(Pictures<T> pictures, string type)
        where T : struct, Enum
    {
        if (!Enum.IsDefined(typeof(T), type))
        {
            return false;
        }

        // Cannot fail here, as the name is known to be defined.
        var value = Enum.Parse<T>(type);
        var sprite = Node.Require<Sprite>();
        // A value without an entry sets null, so no atlas or name of the previous type stays
        // behind.
        sprite.Atlas = pictures.Atlases.GetValueOrDefault(value);
        sprite.SpriteName = pictures.Sprites.GetValueOrDefault(value);
        return true;
    }

    /// <summary>The atlas and the sprite name of each value of one enumeration.</summary>
    public sealed record Pictures<T>(IReadOnlyDictionary<T, Atlas> Atlases, IReadOnlyDictionary<T, string> Sprites)
        where T : struct, Enum;
}
