using System.Numerics;
using Pathwick.Client.Screens.Shop.Avatars.Icons;
using Pathwick.Client.Screens.Shop.Items;
using Pathwick.Client.Screens.Shop.Screens.Frame;
using Pathwick.Client.Screens.Shop.State.Commands;
using Pathwick.Client.Screens.Shop.State.Conditions;
using Pathwick.Client.UI.Conditions;
using Pathwick.Client.UI.Labels;
using Pathwick.Client.UI.Scrolling;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Graphics;
using Tovek.Engine.Input;
using Tovek.Engine.Scenes;
using Tovek.Engine.Text;
using Tovek.Engine.Widgets;
using Tovek.Games.Data;
using Tovek.Games.Data.Items;
using static Pathwick.Client.UI.Conditions.Logic;

namespace Pathwick.Client.Screens.Shop.Screens.Cells;

/// <summary>
/// One item in a list or a grid of the shop: its icon, its price or what the user has of it, and its marks. A click opens it in
/// detail, and in the grids of the avatars and designs also tries it on.
/// </summary>
/// <remarks>Hand it its item with <c>Hand&lt;UIItem&gt;</c> on the cell and below it.</remarks>
public static class ItemCell
{
    public static readonly int Width = Spacing.Steps(52);
    public static readonly int Height = Spacing.Steps(55);
    public static readonly int IconSize = Spacing.Steps(35);

    private static readonly int MarkSize = Spacing.Steps(7);

    // Marks sit above the icon's own depths, which a composed avatar spreads over.
    private const int MarkDepth = 48;

    /// <param name="preselect">Whether a click also tries the item on.</param>
    public static SceneObject Build(bool preselect = false)
    {
        // The first item widget of the cell is active whatever its item, as the lists sort and step by it.
        var cell = Themed.Card("ItemCell", Width, Height, new FocusOnItem(), preselect ? new PreselectItem() : null, new TouchArea(),
            new ButtonLook(Palette.Card, Palette.Text), new UIDragDoubleScrollView());
        cell.With(
            Outline(),
            new SceneObject(
                "Icon",
                new Panel { Size = new Vector2(IconSize, IconSize), Clips = true },
                ItemIcon.Build(IconSize))
            {
                Position = new Vector2(0, Spacing.Steps(5)),
            },
            Price().At(0, -Height / 2 + Spacing.Steps(7)),
            Permanent(),
            Badge("New", "Shop_Mark_New", Palette.Violet, new EvaluateIsNewItem()).At(-Width / 2 + Spacing.Steps(10), Height / 2 - Spacing.Steps(7)),
            Discount().At(Width / 2 - Spacing.Steps(10), Height / 2 - Spacing.Steps(7)),
            Countdown().At(0, -Height / 2 + Spacing.Steps(16)));
        return cell.ShownWhen(AnyOf(new EvaluateIsPermanentItem(), Not(new EvaluateItemState(ItemState.Disabled))));
    }

    /// <summary>The price in either currency, while it is still to be bought; or the store's price of a pack.</summary>
    public static SceneObject Price() => new SceneObject(
        "Price",
        new Widget { Width = Width - Spacing.Gap, Height = Spacing.Steps(8) },
        new SceneObject(
            "Cost",
            new UISetItemCost(UISetItemCost.Target.ThisAndDescendants),
            new SceneObject("Sprite", ShopArt.Icon(ShopArt.Coins, Palette.Text, Spacing.Steps(6)), new UISpriteCurrency(ShopArt.Currencies))
                .At(-Spacing.Steps(7), 0),
            new SceneObject("Amount", Amount(), new UILabelCurrency()).At(Spacing.Steps(4), 0))
            .ShownWhen(
                AnyOf(new EvaluateItemCost(CurrencyType.Gold), new EvaluateItemCost(CurrencyType.Gem)),
                Not(new EvaluateIsPurchased()),
                Not(new EvaluateIsProduct())),
        new SceneObject("ProductPrice", Amount(), new UILabelProductPrice()).ShownWhen(new EvaluateIsProduct()));

    private static UILabelExtended Amount() => new()
    {
        Font = Typography.Bold,
        FontSize = Typography.Title,
        Color = Palette.Text,
        Width = Spacing.Steps(30),
        Height = Spacing.Steps(8),
        MaxLines = 1,
        ReadsTags = false,
        localize = false,
    };

    // Marks that only a permanent item has; on a consumable their conditions would stay unknown and show them. A try-on still to
    // be bought shows its price, its ring and the cart, not that it is worn.
    private static SceneObject Permanent() => new SceneObject(
        "Permanent",
        new Widget { Width = Width, Height = Height },
        State("Worn", "Shop_Mark_Worn", Palette.Green, new EvaluateIsSelected(checkPreselected: true), new EvaluateIsPurchased()),
        State("Owned", "Shop_Mark_Owned", Palette.QuietText, new EvaluateIsPurchased(), Not(new EvaluateIsSelected(checkPreselected: true))),
        State("Coming", "Shop_Mark_Coming", Palette.Blue, AnyOf(new EvaluateItemState(ItemState.Visible), new EvaluateItemState(ItemState.TemporalVisible)),
            Not(new EvaluateIsPurchased())),
        Mark("Favourite", ShopArt.Favourite, Palette.Red, new EvaluateIsFavorite()).At(Width / 2 - Spacing.Steps(7), -Spacing.Steps(4)),
        Mark("InCart", ShopArt.Cart, Palette.Amber, new EvaluateIsInCart()).At(-Width / 2 + Spacing.Steps(7), -Spacing.Steps(4)))
        .ShownWhen(new EvaluateIsPermanentItem());

    // Rings the cell while the item is tried on.
    private static SceneObject Outline()
    {
        var ring = Themed.Shape(ThemeAtlases.Outline20, Palette.Green, Width, Height);
        ring.Depth = MarkDepth;
        return new SceneObject("Outline", ring).ShownWhen(new EvaluateIsPreselected());
    }

    private static SceneObject State(string name, string key, Color color, params IConditionEvaluator[] shownWhen)
    {
        var label = Themed.Word(key, Typography.Bold, Typography.Title, color, Width - Spacing.Gap, Spacing.Steps(8));
        label.MaxLines = 1;
        label.Depth = MarkDepth;
        return new SceneObject(name, label).At(0, -Height / 2 + Spacing.Steps(7)).ShownWhen(shownWhen);
    }

    private static SceneObject Mark(string name, string icon, Color color, IConditionEvaluator shownWhen)
    {
        var sprite = ShopArt.Icon(icon, color, MarkSize);
        sprite.Depth = MarkDepth;
        return new SceneObject(name, sprite).ShownWhen(shownWhen);
    }

    private static SceneObject Badge(string name, string key, Color color, IConditionEvaluator shownWhen)
    {
        var badge = Themed.Badge(key, color);
        badge.Name = name;
        Lift(badge);
        return badge.ShownWhen(shownWhen);
    }

    private static SceneObject Discount()
    {
        var badge = Themed.Badge("", Palette.Red);
        badge.Name = "Discount";
        var label = badge.Require<UILabelExtended>();
        label.localize = false;
        badge.With(new UILabelItemDiscount());
        Lift(badge);
        return badge.ShownWhen(new EvaluateIsDiscounted());
    }

    private static SceneObject Countdown()
    {
        var label = new UILabelExtended
        {
            Font = Typography.Bold,
            FontSize = Typography.Caption,
            Color = Palette.Amber,
            Width = Width - Spacing.Gap,
            Height = Spacing.Steps(5),
            MaxLines = 1,
            ReadsTags = false,
            localize = false,
            Alignment = TextAlignment.Center,
            Depth = MarkDepth,
        };
        return new SceneObject("Countdown", label, new UILabelItemStateExpiration())
            .ShownWhen(AnyOf(new EvaluateItemState(ItemState.TemporalVisible), new EvaluateItemState(ItemState.TemporalPurchasable)));
    }

    private static void Lift(SceneObject badge)
    {
        badge.Require<UILabelExtended>().Depth = MarkDepth + 1;
        badge.Children[0].Require<Sprite>().Depth = MarkDepth;
    }
}
