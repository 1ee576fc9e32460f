using Tovek.Games.Data.Items;

namespace Pathwick.Client.Screens.Shop.Items;

/// <summary>An item widget for one class of items; any other item is stored as none, without an error.</summary>
public abstract class UIItem<I> : UIItem
    where I : Item
{
    public I? CastedItem => Item as I;

    private protected sealed override Item? Accept(Item? value) => value as I;
}
