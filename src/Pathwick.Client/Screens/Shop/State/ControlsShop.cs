using System;
using System.Collections.Generic;
using System.Linq;
using Pathwick.Client.Screens.Lobby.State;
using Pathwick.Client.Shell;
using Tovek.Games.Data.Items;
using Tovek.Games.Data.Users.ItemPurchases;
using Tovek.Games.Data.Users.ItemSelections;

namespace Pathwick.Client.Screens.Shop.State;

/// <summary>
/// The state of the shop: what the user looks at, and the try-on: at most one item per type on the own avatar and interface,
/// the cart of those not bought yet, and the colours tried on, one shared colour object per colour group.
/// </summary>
/// <remarks>Every setter announces itself, also when the value stays the same.</remarks>
/// <param name="showButtons">Shows a button skin at once, or the default skin for none.</param>
public sealed class ControlsShop(Action<InterfaceItem?> showButtons)
{
    private readonly Dictionary<string, PermanentItem> preselectedItems = [];
    private readonly Dictionary<string, PermanentItem> cartItems = [];
    private readonly Dictionary<AvatarItem, List<AvatarColor>> preselectedColors = [];
    private readonly Dictionary<ColorGroup, AvatarColor> groupColors = [];

    public event Action<PermanentItem>? onPreselectItem;
    public event Action<PermanentItem>? onUnpreselectItem;
    public event Action<PermanentItem>? onAddItemToCart;
    public event Action<PermanentItem>? onRemoveItemFromCart;
    public event Action<AvatarItem>? onPreselectColors;
    public event Action<AvatarItem>? onUnpreselectColors;
    public event Action? onSetFocusedSection;
    public event Action? onSetFocusedItemFilter;
    public event Action? onSetItemTypesVisible;
    public event Action? onSetItemFiltersVisible;
    public event Action? onSetFocusedItem;
    public event Action? onSetFocusedAvatarType;
    public event Action? onSetFocusedAspectType;
    public event Action? onSetFocusedColorIndex;

    /// <summary>The types offered in the avatar section: the avatar's own, then the interface items worn in public.</summary>
    public static IReadOnlyList<string> FocusableAvatarTypes { get; } =
    [
        .. new[]
        {
            AvatarItemType.Body, AvatarItemType.Head, AvatarItemType.Hair, AvatarItemType.Eyes, AvatarItemType.Nose,
            AvatarItemType.Mouth, AvatarItemType.Ears, AvatarItemType.Beard, AvatarItemType.Face, AvatarItemType.Hat,
            AvatarItemType.Miscellaneous, AvatarItemType.Background,
        }.Select(type => type.ToString()),
        nameof(InterfaceItemType.Crown),
        nameof(InterfaceItemType.Wings),
    ];

    /// <summary>The types offered in the aspect section: the game's own designs, then the button skins.</summary>
    public static IReadOnlyList<string> FocusableAspectTypes { get; } =
        [.. Enum.GetNames<ControlsGame.GameItemType>(), nameof(InterfaceItemType.Buttons)];

    public ShopSection FocusedSection { get; set => Set(ref field, value, onSetFocusedSection); }

    public ItemFilter FocusedItemFilter { get; set => Set(ref field, value, onSetFocusedItemFilter); }

    public bool ItemTypesVisible { get; set => Set(ref field, value, onSetItemTypesVisible); }

    public bool ItemFiltersVisible { get; set => Set(ref field, value, onSetItemFiltersVisible); }

    /// <summary>The item shown in detail. Each set also ends the editing of a colour, before either is announced.</summary>
    public Item? FocusedItem
    {
        get;
        set
        {
            focusedColorIndex = -1;
            field = value;
            onSetFocusedColorIndex?.Invoke();
            onSetFocusedItem?.Invoke();
        }
    }

    /// <summary>The items among which the detail view steps.</summary>
    public List<Item> FocusableItems { get; set; } = [];

    public string FocusedAvatarType { get; set => Set(ref field, value, onSetFocusedAvatarType); } = FocusableAvatarTypes[0];

    public string FocusedAspectType { get; set => Set(ref field, value, onSetFocusedAspectType); } = FocusableAspectTypes[0];

    /// <summary>The colour position of the focused avatar item being edited; -1 for none.</summary>
    public int FocusedColorIndex { get => focusedColorIndex; set => Set(ref focusedColorIndex, value, onSetFocusedColorIndex); }

    public List<PermanentItem> CartItems => [.. cartItems.Values];

    public List<PermanentItem> PreselectedItems => [.. preselectedItems.Values];

    public List<AvatarItem> PreselectedColors => [.. preselectedColors.Keys];

    private int focusedColorIndex = -1;

    private static UserItemPurchases? Purchases => App.User?.Get<UserItemPurchases>();

    private static UserItemPublicSelections? PublicSelections => App.User?.Get<UserItemPublicSelections>();

    private static UserItemPrivateSelections? PrivateSelections => App.User?.Get<UserItemPrivateSelections>();

    /// <summary>The colour object that every tried-on colour of the group shares, made from the user's colour on first use.</summary>
    public AvatarColor? this[ColorGroup group]
    {
        get
        {
            if (group == ColorGroup.None)
            {
                return null;
            }

            if (!groupColors.TryGetValue(group, out var color))
            {
                groupColors[group] = color = new AvatarColor { Group = group, Type = PublicSelections?[group]?.Type ?? default };
            }

            return color;
        }
        set => groupColors[group] = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>Shows a button skin at once, or the default skin for none.</summary>
    public void ShowButtons(InterfaceItem? buttons) => showButtons(buttons);

    public List<T> GetPreselectedItems<T>() => [.. preselectedItems.Values.OfType<T>()];

    public List<T> GetCartItems<T>() => [.. cartItems.Values.OfType<T>()];

    public PermanentItem? GetPreselected(string itemType) => preselectedItems.GetValueOrDefault(itemType);

    public AvatarItem? GetPreselected(AvatarItemType itemType) => GetPreselected(itemType.ToString()) as AvatarItem;

    public InterfaceItem? GetPreselected(InterfaceItemType itemType) => GetPreselected(itemType.ToString()) as InterfaceItem;

    public GameItem? GetPreselected(ControlsGame.GameItemType itemType) => GetPreselected(itemType.ToString()) as GameItem;

    public bool IsPreselected(PermanentItem item) => preselectedItems.ContainsValue(item);

    public bool IsInCart(PermanentItem item) => cartItems.ContainsValue(item);

    public bool IsPreselected<T>(int id) => preselectedItems.Values.Any(item => item is T && item.Id == id);

    public bool IsInCart<T>(int id) => cartItems.Values.Any(item => item is T && item.Id == id);

    /// <summary>Tries an item on in place of the one of its type; what the user wears already only clears the try-on of its type.</summary>
    public bool Preselect(PermanentItem item)
    {
        if (IsPreselected(item))
        {
            return false;
        }

        if (GetPreselected(item.Type) is { } other)
        {
            Unpreselect(other);
        }

        var worn = item.IsPublic ? PublicSelections?.IsSelected(item) : PrivateSelections?.IsSelected(item);
        if (worn != true)
        {
            preselectedItems[item.Type] = item;
            if (item is AvatarItem avatarItem)
            {
                PreselectColors(avatarItem);
            }

            if (Purchases?.IsPurchased(item) != true)
            {
                AddToCart(item);
            }

            onPreselectItem?.Invoke(item);
        }

        if (item is InterfaceItem { Type: InterfaceItemType.Buttons } buttons)
        {
            showButtons(buttons);
        }

        return true;
    }

    /// <summary>Takes back the try-on of the item's type, whichever item that is. Its colours stay tried on.</summary>
    public bool Unpreselect(PermanentItem item)
    {
        // Given another item of the type, it is the one actually tried on that leaves the cart and is announced.
        if (!preselectedItems.Remove(item.Type, out var removed))
        {
            return false;
        }

        if (IsInCart(removed))
        {
            RemoveFromCart(removed);
        }

        if (removed is InterfaceItem { Type: InterfaceItemType.Buttons })
        {
            showButtons(PrivateSelections?.GetSelectedItems<InterfaceItem>().FirstOrDefault(own => own.Type == InterfaceItemType.Buttons));
        }

        onUnpreselectItem?.Invoke(removed);
        return true;
    }

    public bool AddToCart(PermanentItem item)
    {
        if (IsInCart(item))
        {
            return false;
        }

        cartItems[item.Type] = item;
        onAddItemToCart?.Invoke(item);
        return true;
    }

    public bool RemoveFromCart(PermanentItem item)
    {
        if (!cartItems.Remove(item.Type, out var removed))
        {
            return false;
        }

        onRemoveItemFromCart?.Invoke(removed);
        return true;
    }

    /// <summary>
    /// Tries on the item's colours: the shared colour of each grouped position, and for each other position the colour that the
    /// user wears it in, or else the item's own.
    /// </summary>
    public bool PreselectColors(AvatarItem item)
    {
        if (preselectedColors.ContainsKey(item))
        {
            return false;
        }

        // Starting a worn item from the catalogue's colours would overwrite the user's saved ones when the shop is left.
        var worn = PublicSelections is { } selections && selections.IsSelected(item) ? selections : null;
        var colors = new List<AvatarColor>();
        preselectedColors[item] = colors;
        foreach (var (color, index) in item.Colors.Select((color, index) => (color, index)))
        {
            var start = worn?.GetColor(item.Type.ToString(), index) ?? color;
            colors.Add(this[color.Group] ?? new AvatarColor { Group = color.Group, Type = start.Type });
        }

        onPreselectColors?.Invoke(item);
        return true;
    }

    public bool UnpreselectColors(AvatarItem item)
    {
        if (!preselectedColors.Remove(item))
        {
            return false;
        }

        onUnpreselectColors?.Invoke(item);
        return true;
    }

    public bool AreColorsPreselected(AvatarItem item) => preselectedColors.ContainsKey(item);

    /// <summary>The tried-on colour of a position of the item; none when its colours are not tried on or the position is outside them.</summary>
    public AvatarColor? GetColor(AvatarItem item, int index) =>
        preselectedColors.TryGetValue(item, out var colors) && index >= 0 && index < colors.Count ? colors[index] : null;

    /// <summary>
    /// The shop's order of items: bought first, then avatar items, then interface items, then by state (the more purchasable first),
    /// grouped before ungrouped by group order, then by order and by id.
    /// </summary>
    public static int Compare(Item? a, Item? b)
    {
        if (a is null || b is null)
        {
            return 0;
        }

        if (a is PermanentItem first && b is PermanentItem second)
        {
            var purchases = Purchases;
            var ranks = First(purchases?.IsPurchased(first) == true, purchases?.IsPurchased(second) == true)
                ?? First(a is AvatarItem, b is AvatarItem)
                ?? First(a is InterfaceItem, b is InterfaceItem);
            if (ranks is { } rank)
            {
                return rank;
            }
        }

        if (a.State != b.State)
        {
            return a.State > b.State ? -1 : 1;
        }

        if (First(a.Group is not null, b.Group is not null) is { } grouped)
        {
            return grouped;
        }

        if (a.Group is { } groupA && b.Group is { } groupB && groupA.Order != groupB.Order)
        {
            return groupA.Order.CompareTo(groupB.Order);
        }

        return a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Id.CompareTo(b.Id);
    }

    // -1 when only the first holds, +1 when only the second does, null when both or neither.
    private static int? First(bool a, bool b) => a == b ? null : a ? -1 : 1;

    private static void Set<T>(ref T stored, T value, Action? changed)
    {
        stored = value;
        changed?.Invoke();
    }
}
