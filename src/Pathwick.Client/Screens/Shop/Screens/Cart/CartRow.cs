using System.Numerics;
using Pathwick.Client.Screens.Shop.Avatars.Icons;
using Pathwick.Client.Screens.Shop.Items;
using Pathwick.Client.Screens.Shop.Screens.Cells;
using Pathwick.Client.Screens.Shop.Screens.Frame;
using Pathwick.Client.Screens.Shop.State.Commands;
using Pathwick.Client.Screens.Shop.State.Conditions;
using Pathwick.Client.UI.Labels;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Input;
using Tovek.Engine.Scenes;
using Tovek.Engine.Text;
using Tovek.Engine.Widgets;
using Tovek.Games.Data.Items;
using static Pathwick.Client.Screens.Load.LoadPopups;
using static Pathwick.Client.UI.Conditions.Logic;

namespace Pathwick.Client.Screens.Shop.Screens.Cart;

/// <summary>One item of the cart: its icon, name and price, a button that takes it out and one that buys it alone.</summary>
public static class CartRow
{
    // Narrow enough for the room beside the own avatar on a 4:3 screen.
    public static readonly int Width = Spacing.Steps(140);
    public static readonly int Height = Spacing.Steps(22);

    private static readonly int IconSize = Spacing.Steps(18);

    // The name shrinks to end short of the price, whose coin sits left of the middle of its place.
    private static readonly int NameWidth = Spacing.Steps(44);

    public static SceneObject Build()
    {
        var name = new UILabelExtended
        {
            Font = Typography.Bold,
            FontSize = Typography.Title,
            Color = Palette.Text,
            Width = NameWidth,
            Height = Spacing.Steps(8),
            MaxLines = 1,
            Alignment = TextAlignment.Left,
            localize = true,
        };
        var remove = new SceneObject(
            "Remove",
            ShopArt.Icon(ShopArt.Remove, Palette.QuietText, Spacing.Steps(8)),
            new TouchArea(),
            new ButtonLook(Palette.QuietText, Palette.Red),
            new UnpreselectItem());
        var buy = Named("Buy", Themed.Button("Shop_Buy", ButtonKind.Confirm, new PurchaseItem()))
            .ShownWhen(AnyOf(new EvaluateItemState(ItemState.Purchasable), new EvaluateItemState(ItemState.TemporalPurchasable)),
                Not(new EvaluateIsPurchased()), new EvaluateItemIsPurchasable());
        buy.Require<Sprite>().Width = Spacing.Steps(30);
        return Themed.Card("CartRow", Width, Height,
            new FocusOnItem(),
            new SceneObject("Icon", new Panel { Size = new Vector2(IconSize, IconSize), Clips = true }, ItemIcon.Build(IconSize)).At(-Width / 2 + Spacing.Gap + (IconSize / 2), 0),
            new SceneObject("Name", name, new UILabelItemName()).At(-Width / 2 + Spacing.Gap + IconSize + Spacing.Gap + (NameWidth / 2), 0),
            ItemCell.Price().At(Spacing.Steps(10), 0),
            buy.At(Width / 2 - Spacing.Steps(32), 0),
            remove.At(Width / 2 - Spacing.Steps(8), 0));
    }
}
