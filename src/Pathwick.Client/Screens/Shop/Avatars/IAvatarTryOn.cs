using System;
using System.Collections.Generic;
using Tovek.Games.Data.Items;

namespace Pathwick.Client.Screens.Shop.Avatars;

/// <summary>What the avatars and skins read of the shop's try-on: the items and colours that the user is trying on.</summary>
public interface IAvatarTryOn
{
    event Action<PermanentItem>? onPreselectItem;
    event Action<PermanentItem>? onUnpreselectItem;
    event Action<AvatarItem>? onPreselectColors;
    event Action<AvatarItem>? onUnpreselectColors;

    /// <summary>The item shown in detail, if any.</summary>
    Item? FocusedItem { get; }

    /// <summary>The colour tried on for a group, shared by every item of that group.</summary>
    AvatarColor? this[ColorGroup group] { get; }

    /// <summary>The colour tried on at a slot of an item, or none when its colours are not tried on or the slot is out of range.</summary>
    AvatarColor? GetColor(AvatarItem item, int index);

    bool IsPreselected(PermanentItem item);

    List<T> GetPreselectedItems<T>()
        where T : PermanentItem;
}
