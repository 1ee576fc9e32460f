/*
 * Checks how a store's price text is split and when the price label changes what it shows. PartOf
 * is called directly with sample texts, while the label test attaches the widget to a stage and
 * sets its Item.
 */
using System;
using Pathwick.Client.Screens.Shop.Items;
using Pathwick.Client.UI.Labels;
using Tovek.Games.Data.Items;
using Tovek.Testing;

namespace Pathwick.Client.Tests.Screens.Shop.Items;

public sealed class ProductPriceTests : IDisposable
{
    private readonly TestStage test = new();

    public void Dispose() => test.Dispose();

    /// <summary>
    /// The amount keeps its own separators but not the space beside the sign, and the sign may
    /// stand on either side. A text without digits, such as "Free", has no amount and counts wholly
    /// as the sign.
    /// </summary>
    [Theory]
    [InlineData("$4.99", UILabelProductPrice.PricePart.All, "$4.99")]
    [InlineData("1,234.56 €", UILabelProductPrice.PricePart.Value, "1,234.56")]
    [InlineData("$4.99", UILabelProductPrice.PricePart.Currency, "$")]
    [InlineData("4,99 €", UILabelProductPrice.PricePart.Currency, "€")]
    [InlineData("US$ 4.99", UILabelProductPrice.PricePart.Currency, "US$")]
    [InlineData("Free", UILabelProductPrice.PricePart.Value, "")]
    [InlineData("Free", UILabelProductPrice.PricePart.Currency, "Free")]
    public void A_store_price_is_shown_whole_or_as_its_amount_or_its_sign(string price, UILabelProductPrice.PricePart part, string shown) =>
        Assert.Equal(shown, UILabelProductPrice.PartOf(price, part));

    [Fact]
    public void A_price_label_stores_no_item_but_a_pack_and_leaves_its_text_and_a_pack_without_a_store_shows_nothing()
    {
        var widget = new UILabelProductPrice();
        // The starting text tells the two outcomes apart: an avatar item is refused and leaves the
        // dots, whereas a pack is accepted and replaces them with an empty text.
        var label = test.Attach(new UILabelExtended { Text = "..." }, widget).Require<UILabelExtended>();

        widget.Item = new AvatarItem();
        Assert.Null(widget.Item);
        Assert.Equal("...", label.Text);

        widget.Item = new ConsumableProduct { ProductId = "gems" };
        Assert.Equal("", label.Text);
    }
}
