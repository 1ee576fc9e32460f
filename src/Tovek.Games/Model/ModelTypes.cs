/*
 * Names the data model's types one by one for the serialization layer, through ITypeList. Nothing
 * is found by scanning the assembly, so a new type is absent until it is added here. Base types,
 * subclasses, enums and nested types have entries of their own: InterfaceButtonColors, for one,
 * does not bring in its Color.
 */
using System;
using System.Collections.Generic;
using Tovek.Games.Data.Items;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.Blockades;
using Tovek.Games.Data.Users.Currencies;
using Tovek.Games.Data.Users.Elo;
using Tovek.Games.Data.Users.Feats;
using Tovek.Games.Data.Users.Friendships;
using Tovek.Games.Data.Users.GameInvitations;
using Tovek.Games.Data.Users.GameSearch;
using Tovek.Games.Data.Users.Honor;
using Tovek.Games.Data.Users.ItemFavorites;
using Tovek.Games.Data.Users.ItemPurchases;
using Tovek.Games.Data.Users.ItemSelections;
using Tovek.Games.Data.Users.MatchMaking;
using Tovek.Games.Data.Users.Profiles;
using Tovek.Games.Data.Users.UserSearch;
using Tovek.Serialization;

namespace Tovek.Games.Data;

/// <summary>The data model's types that travel.</summary>
internal sealed class ModelTypes : ITypeList
{
    /// <summary>
    /// The collection is built anew on each read. As the entries are typeof expressions, removing
    /// or renaming a type without touching its entry breaks the build. AvatarItemType is named and
    /// travels as a value in AvatarItem's hiddenLayers; InterfaceItemType is not, and InterfaceItem
    /// keeps it as text in Item's type.
    /// </summary>
    public IEnumerable<Type> Types =>
    [
        typeof(IModelObject), typeof(Currency), typeof(CurrencyType), typeof(WebFile), typeof(GameApp), typeof(Platform),
        typeof(Word), typeof(LanguageCode), typeof(Message), typeof(ChatMessage), typeof(Chat),

        typeof(Item), typeof(ItemGroup), typeof(ItemFileType), typeof(ConsumableItem), typeof(ConsumableProduct),
        typeof(PermanentItem), typeof(GameItem), typeof(InterfaceItem), typeof(InterfaceButtonColorType),
        typeof(InterfaceButtonColors), typeof(InterfaceButtonColors.Color),
        typeof(AvatarItem), typeof(AvatarItemType), typeof(AvatarLayer), typeof(AvatarLayerType), typeof(AvatarColorMask),
        typeof(AvatarColor), typeof(ColorGroup), typeof(ColorType),

        typeof(IUser), typeof(User), typeof(IUserObject), typeof(IUserPublicData),
        typeof(UserProfile), typeof(UserConnection), typeof(UserElo), typeof(UserHonor),
        typeof(UserCurrencies), typeof(CurrencyMovement), typeof(UserFeats), typeof(Feat), typeof(ComingFeat),
        typeof(UserItemFavorites), typeof(UserItemPurchases), typeof(UserItemPrivateSelections), typeof(UserItemPublicSelections),
        typeof(UserFriendships), typeof(UserBlockades), typeof(UserSearch),
        typeof(UserMatchMaking), typeof(UserGameSearch), typeof(UserGameInvitation),
        typeof(UserRoles), typeof(UserExternalLogins),
        typeof(UserAccount), typeof(Contact), typeof(ExternalLogin), typeof(UserClaim),
    ];
}
