using System;
using System.Buffers;
using System.Linq;
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Labels;
using Tovek.Games.Data.Items;

namespace Pathwick.Client.Screens.Shop.Items;

/// <summary>Shows the store's price of a currency pack, whole, or only its amount or its currency sign.</summary>
public sealed class UILabelProductPrice(UILabelProductPrice.PricePart part = UILabelProductPrice.PricePart.All) : UIItem<ConsumableProduct>
{
    private static readonly SearchValues<char> Digits = SearchValues.Create("0123456789");

    public enum PricePart
    {
        All,
        Currency,
        Value,
    }

    protected override BindingSpan Span => BindingSpan.FromFirstValue;

    /// <summary>The part of a price text: from its first digit to its last, or the sign before or after them without blanks.</summary>
    /// <remarks>A text without a digit is all currency: it is shown whole, and as an empty amount.</remarks>
    public static string PartOf(string price, PricePart part)
    {
        var (first, last) = (price.AsSpan().IndexOfAny(Digits), price.AsSpan().LastIndexOfAny(Digits));
        if (part == PricePart.All || (first < 0 && part == PricePart.Currency))
        {
            return price;
        }

        if (part == PricePart.Value)
        {
            return first < 0 ? "" : price[first..(last + 1)];
        }

        var compact = string.Concat(price.Where(character => !char.IsWhiteSpace(character)));
        (first, last) = (compact.AsSpan().IndexOfAny(Digits), compact.AsSpan().LastIndexOfAny(Digits));
        return first > 0 ? compact[..first] : compact[(last + 1)..];
    }

    protected override void Bind(Item item, Subscriptions subscriptions)
    {
        var product = App.IAPManager?.GetProduct(((ConsumableProduct)item).ProductId ?? "");
        Node.Require<UILabelExtended>().Text = PartOf(product?.LocalizedPrice ?? "", part);
    }
}
