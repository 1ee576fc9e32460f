namespace Tovek.Games.Data.Items;

/// <summary>Tells the interface items that other users see from those that only their owner does.</summary>
public static class InterfaceItemTypeExtensions
{
    public static bool IsPublic(this InterfaceItemType type) => type is InterfaceItemType.Crown or InterfaceItemType.Wings;
}
