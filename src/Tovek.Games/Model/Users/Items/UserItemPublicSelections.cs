using System.Collections.Generic;
using System.Linq;
using Newtonsoft.Json;
using Tovek.Games.Data.Items;

namespace Tovek.Games.Data.Users.ItemSelections;

/// <summary>The selected items that everybody sees on a user, and the colours of the avatar.</summary>
public sealed class UserItemPublicSelections : UserItemSelections<UserItemPublicSelections>, IUserPublicData
{
    private static readonly ColorGroup[] groups = [ColorGroup.Beard, ColorGroup.Hair, ColorGroup.Skin, ColorGroup.Eye];

    // A slot of a group is the very object in groupColors, so one write recolours every item that shares it.
    [JsonProperty] private Dictionary<string, List<AvatarColor>> selectedAvatarItemColors = [];
    [JsonProperty] private Dictionary<ColorGroup, AvatarColor> groupColors = groups.ToDictionary(group => group, DefaultColorOf);

    /// <summary>The user's colour of a group, or null for one that has none.</summary>
    public AvatarColor? this[ColorGroup group] => group == ColorGroup.None ? null : groupColors.GetValueOrDefault(group);

    /// <summary>Starts the colour slots of the item's type afresh, from its own colours and the user's group colours.</summary>
    public bool SelectAvatarColors(AvatarItem item)
    {
        selectedAvatarItemColors[item.Type.ToString()] = item.Colors.ConvertAll(SlotFor);
        return true;
    }

    public AvatarColor? GetColor(string itemType, int index) =>
        selectedAvatarItemColors.GetValueOrDefault(itemType)?.ElementAtOrDefault(index);

    /// <summary>The user's colour slots for the item, or null unless it is selected and has a list of them.</summary>
    public List<AvatarColor>? GetColors(AvatarItem item) =>
        IsSelected(item) ? selectedAvatarItemColors.GetValueOrDefault(item.Type.ToString())?.ToList() : null;

    protected override void Merge(UserItemPublicSelections received)
    {
        base.Merge(received);
        foreach (var (itemType, slots) in selectedAvatarItemColors.ToList())
        {
            foreach (var (slot, receivedSlot) in slots.Zip(received.selectedAvatarItemColors.GetValueOrDefault(itemType) ?? []))
            {
                slot.Type = receivedSlot.Type;
            }
        }

        foreach (var (group, color) in groupColors.ToList())
        {
            if (received[group] is { } receivedColor)
            {
                color.Type = receivedColor.Type;
            }
        }
    }

    private protected override void AddTo(IUser user) => user.AddData(this);

    private protected override void FillSlot(PermanentItem item)
    {
        base.FillSlot(item);
        if (item is AvatarItem avatarItem)
        {
            SelectAvatarColors(avatarItem);
        }
    }

    private protected override void EmptySlot(string itemType)
    {
        base.EmptySlot(itemType);
        selectedAvatarItemColors.Remove(itemType);
    }

    private static AvatarColor DefaultColorOf(ColorGroup group) => new() { Group = group, Type = group.DefaultColor() };

    private AvatarColor SlotFor(AvatarColor itemSlot) => itemSlot.Group == ColorGroup.None
        ? new AvatarColor { Type = itemSlot.Type }
        : groupColors[itemSlot.Group] = this[itemSlot.Group] ?? DefaultColorOf(itemSlot.Group);
}
