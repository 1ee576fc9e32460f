using Pathwick.Client.UI.Binding;
using Tovek.Games.Data;
using Tovek.Games.Data.Items;

namespace Pathwick.Client.Screens.Shop.Items;

/// <summary>Hands the item's price after its discount to the money widgets on its object, or on it and below it.</summary>
public sealed class UISetItemCost(UISetItemCost.Target target = UISetItemCost.Target.This) : UIItem<Item>
{
    public enum Target
    {
        This,
        ThisAndDescendants,
    }

    protected override BindingSpan Span => BindingSpan.FromFirstValue;

    /// <summary>The price charged: the cost less its discount, in double precision and truncated, as the server charges it.</summary>
    public static Currency PriceOf(Item item)
    {
        var price = Currency.Create(item.Cost.Type, item.Cost.Value);
        return item.Discount > 0 ? price * (1 - item.Discount) : price;
    }

    protected override void Bind(Item item, Subscriptions subscriptions) =>
        subscriptions.Follow<Item>(h => item.onSetValues += h, h => item.onSetValues -= h,
            () => Node.Hand<UICurrency>(target == Target.ThisAndDescendants, widget => widget.Currency = PriceOf(item)));
}
