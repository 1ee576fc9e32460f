/*
 * Builds one total as a well with a currency icon on the left and the amount beside it. CartTab
 * hands Build to UIParentCartCurrencies as the factory for its entries; the icon and number are
 * filled in by the currency behaviours attached here.
 */
using Pathwick.Client.Screens.Shop.Items;
using Pathwick.Client.Screens.Shop.Screens.Frame;
using Pathwick.Client.UI.Labels;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Scenes;
using Tovek.Engine.Text;

namespace Pathwick.Client.Screens.Shop.Screens.Cart;

/// <summary>The sum that the cart costs in one currency.</summary>
public static class CartTotal
{
    private static readonly int Width = Spacing.Steps(34);
    private static readonly int IconSize = Spacing.Steps(8);

    public static SceneObject Build()
    {
        var amount = new UILabelExtended
        {
            Font = Typography.Bold,
            FontSize = Typography.Heading,
            Color = Palette.Text,
            Width = Width - IconSize - Spacing.Tight,
            Height = Spacing.Steps(11),
            MaxLines = 1,
            Alignment = TextAlignment.Left,
            ReadsTags = false,
            localize = false,
        };
        // The amount starts where the icon ends and runs to the well's right edge. In steps, its
        // centre (8 + Tight) / 2 plus half its width (26 - Tight) / 2 makes 17, half of 34.
        return Themed.Well("Total", Width, Spacing.Steps(13),
            new SceneObject("Sprite", ShopArt.Icon(ShopArt.Coins, Palette.Text, IconSize), new UISpriteCurrency(ShopArt.Currencies))
                .At(-Width / 2 + Spacing.Tight + (IconSize / 2), 0),
            new SceneObject("Amount", amount, new UILabelCurrency()).At((IconSize + Spacing.Tight) / 2, 0));
    }
}
