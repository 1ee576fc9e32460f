namespace Tovek.Games.Data.Items;

/// <summary>Whether an item is hidden, shown as coming or for sale, for good or until a date.</summary>
public enum ItemState
{
    Disabled,
    Visible,
    TemporalVisible,
    Purchasable,
    TemporalPurchasable,
}
