namespace Tovek.Games.Data.Items;

/// <summary>How a new account holds a permanent item.</summary>
public enum DefaultState
{
    OnSale,
    Purchased,
    Selected,
}
