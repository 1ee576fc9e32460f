using System;
using System.Collections.Generic;
using System.Linq;
using Pathwick.Client.Screens.Shop.Items;
using Pathwick.Client.UI.Binding;
using Tovek.Engine.Scenes;
using Tovek.Games.Data.Items;

namespace Pathwick.Client.Screens.Shop.Pickers.Colors;

/// <summary>Makes one view for each colour position of its avatar item, or for those of one kind.</summary>
/// <param name="colorTemplate">Builds the view of one position; every item widget on it must be bound to a position.</param>
public sealed class UIParentAvatarColorIndexes(Func<SceneObject> colorTemplate, UIParentAvatarColorIndexes.Types types) : UIItem<AvatarItem>
{
    public enum Types
    {
        All,

        /// <summary>The group colours, each on the item type that owns its group.</summary>
        GroupColor,
        NonGroupColors,
    }

    // A group colour can be chosen only on the type that owns the group; other types just wear it.
    private static readonly Dictionary<ColorGroup, AvatarItemType> Owners = new()
    {
        [ColorGroup.Hair] = AvatarItemType.Hair,
        [ColorGroup.Skin] = AvatarItemType.Head,
        [ColorGroup.Eye] = AvatarItemType.Eyes,
        [ColorGroup.Beard] = AvatarItemType.Beard,
    };

    private RowList<int>? colors;

    protected override BindingSpan Span => BindingSpan.FromFirstValue;

    protected override void Bind(Item item, Subscriptions subscriptions)
    {
        if (item is not AvatarItem avatarItem)
        {
            return;
        }

        colors = subscriptions.Own(new RowList<int>(Node, colorTemplate, (row, index) => row.Hand<UIItem>(widget =>
        {
            var slot = widget as UIAvatarColorIndex
                ?? throw new InvalidOperationException($"{widget.GetType().Name} in a colour position's view is bound to no position");
            slot.Item = avatarItem;
            slot.Index = index;
        })));
        colors.AddRange(avatarItem.Colors.Select((color, index) => (color, index)).Where(slot => Lists(avatarItem, slot.color)).Select(slot => slot.index));
    }

    private bool Lists(AvatarItem item, AvatarColor color) => types switch
    {
        Types.GroupColor => Owners.TryGetValue(color.Group, out var owner) && owner == item.Type,
        Types.NonGroupColors => color.Group == ColorGroup.None,
        _ => true,
    };
}
