/*
 * Builds the scene tree of one shop item's card without knowing the item: its labels, pictures and
 * conditions follow the item that the card is given later. Build stacks the pieces downwards from
 * the top edge and leaves the bottom row to Actions, while Line, Note and Badge make the texts in
 * their different styles. Alternatives, such as preview and icon or buying and owning, are built
 * together, and their conditions choose which one shows. ItemDetail calls Build once for each page
 * of its carousel and takes its own measures from Width and Height.
 */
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

namespace Pathwick.Client.Screens.Shop.Screens.Detail;

/// <summary>An item in detail: its name, description and picture, its price and marks, and what the user can do with it.</summary>
public static class ItemCard
{
    /// <summary>
    /// ItemDetail derives the carousel's window, the distance between pages and the places of its
    /// close button and arrows from this width, so a change here moves them too. The offsets in
    /// Actions are fixed steps and do not follow it.
    /// </summary>
    public static readonly int Width = Spacing.Steps(110);
    public static readonly int Height = Spacing.Steps(130);

    private static readonly int PictureSize = Spacing.Steps(50);
    /// <summary>
    /// Must stay below Width: static fields are set in the order they are written, and above it
    /// this would read a Width of 0 and turn negative.
    /// </summary>
    private static readonly int TextWidth = Width - (2 * Spacing.Inset);

    public static SceneObject Build()
    {
        var name = Line(Typography.Heading, Palette.Text);
        var description = Line(Typography.Body, Palette.QuietText);
        description.MaxLines = 3;
        // Line allows for a single line, so three need a height of their own. Centred 77 steps
        // below top, these 20 steps reach from 67 to 87, clear of the picture, whose lower edge is
        // at 40 + 25 = 65.
        description.Height = Spacing.Steps(20);
        var top = (Height / 2) - Spacing.Inset;

        // The first item widget of the card takes any item, so that stepping through the items finds it.
        return Themed.Panel("Card", Width, Height,
            new SceneObject("Name", name, new UILabelItemName()).At(0, top - Spacing.Steps(5)),
            new SceneObject(
                "Picture",
                new Panel { Size = new Vector2(PictureSize, PictureSize), Clips = true },
                new SceneObject(
                    "Preview",
                    new Picture { Width = PictureSize, Height = PictureSize, Anchors = AnchorSet.FillParent() },
                    new UITextureItemPreview())
                    .ShownWhen(new EvaluateItemHasFile(ItemFileType.Preview)),
                new SceneObject("IconPlace", new Widget { Width = PictureSize, Height = PictureSize }, ItemIcon.Build(PictureSize))
                    .ShownWhen(Not(new EvaluateItemHasFile(ItemFileType.Preview))))
                .At(0, top - Spacing.Steps(40)),
            new SceneObject("Description", description, new UILabelItemDescription()).At(0, top - Spacing.Steps(77)),
            ItemCell.Price().At(0, top - Spacing.Steps(92)),
            Badge("Discount", Palette.Red, new UILabelItemDiscount()).At((Width / 2) - Spacing.Steps(14), top - Spacing.Steps(14))
                .ShownWhen(new EvaluateIsDiscounted()),
            new SceneObject("Countdown", Line(Typography.Body, Palette.Amber), new UILabelItemStateExpiration())
                .At(0, top - Spacing.Steps(13))
                .ShownWhen(AnyOf(new EvaluateItemState(ItemState.TemporalVisible), new EvaluateItemState(ItemState.TemporalPurchasable))),
            Actions().At(0, -(Height / 2) + Spacing.Inset + (Spacing.ButtonHeight / 2)));
    }

    // What the user can do: buy, try on or take back, and mark as a favourite; a consumable can only be bought.
    private static SceneObject Actions()
    {
        var forSale = AnyOf(new EvaluateItemState(ItemState.Purchasable), new EvaluateItemState(ItemState.TemporalPurchasable));
        var buy = Named("Buy", Themed.Button("Shop_Buy", ButtonKind.Confirm, new PurchaseItem()))
            .ShownWhen(forSale, Not(new EvaluateIsPurchased()), new EvaluateItemIsPurchasable());
        // Differs from the conditions of buy only in the last one, which is turned round, so a
        // change to when an item counts as for sale belongs in both.
        var notEnough = Note("NotEnough", "Shop_NotEnough", Palette.Red)
            .ShownWhen(AnyOf(new EvaluateItemState(ItemState.Purchasable), new EvaluateItemState(ItemState.TemporalPurchasable)),
                Not(new EvaluateIsPurchased()), Not(new EvaluateItemIsPurchasable()));
        var coming = Note("Coming", "Shop_ComingSoon", Palette.Blue)
            .ShownWhen(AnyOf(new EvaluateItemState(ItemState.Visible), new EvaluateItemState(ItemState.TemporalVisible)), Not(new EvaluateIsPurchased()));
        // One heart serves both states: a tap toggles the mark, and the condition repaints the
        // icon. TryOn and TakeOff need two objects instead, as their words and commands differ.
        var favourite = new SceneObject(
            "Favourite",
            ShopArt.Icon(ShopArt.Favourite, Palette.Line, Spacing.Steps(10)),
            new TouchArea(),
            new ToggleFavoriteItem(),
            new UI.Actions.SetColorOn { onTrue = Palette.Red, onFalse = Palette.Line }.When(new EvaluateIsFavorite()));
        var tryOn = Named("TryOn", Themed.Button("Shop_TryOn", ButtonKind.Primary, new PreselectItem())).ShownWhen(Not(new EvaluateIsPreselected()));
        var takeOff = Named("TakeOff", Themed.Button("Shop_TakeOff", ButtonKind.Quiet, new UnpreselectItem())).ShownWhen(new EvaluateIsPreselected());
        // The widths fit the three controls into one row. In steps from the card's middle, TryOn
        // or TakeOff covers -49 to -9, Buy -5 to 35 and the heart 39 to 49, inside the card's half
        // width of 55.
        foreach (var button in new[] { buy, tryOn, takeOff })
        {
            button.Require<Sprite>().Width = Spacing.Steps(40);
            button.FindBelow<UILabelExtended>()!.Width = Spacing.Steps(36);
        }

        // Trying on and favourites are for permanent items; on a consumable their conditions would stay unknown and show them.
        var permanent = new SceneObject(
            "Permanent",
            new Widget { Width = Width, Height = Spacing.ButtonHeight },
            tryOn.At(-Spacing.Steps(29), 0),
            takeOff.At(-Spacing.Steps(29), 0),
            favourite.At(Spacing.Steps(44), 0))
            .ShownWhen(new EvaluateIsPermanentItem());
        var owned = Note("Owned", "Shop_Mark_Owned", Palette.Green).ShownWhen(new EvaluateIsPurchased());
        // These four lie on the same spot, so their conditions have to exclude one another: Owned
        // needs a purchased item and the other three one that is not. An unowned item in none of
        // the four states asked for above leaves the spot empty.
        var purchase = new SceneObject("Purchase", new Widget { Width = Spacing.Steps(44), Height = Spacing.ButtonHeight }, buy, notEnough, coming, owned);
        return new SceneObject(
            "Actions",
            new Widget { Width = Width, Height = Spacing.ButtonHeight },
            permanent,
            purchase.At(Spacing.Steps(15), 0));
    }

    /// <summary>
    /// A centred line of text across the card, bold from the Title size upwards. Its height is one
    /// and a half times the size in whole numbers, so a size of 15 would give 22.
    /// </summary>
    private static UILabelExtended Line(int size, Tovek.Engine.Graphics.Color color) => new()
    {
        Font = size >= Typography.Title ? Typography.Bold : Typography.Regular,
        FontSize = size,
        maxFontSize = size,
        Color = color,
        Width = TextWidth,
        Height = size * 3 / 2,
        MaxLines = 1,
        Alignment = TextAlignment.Center,
        localize = true,
    };

    private static SceneObject Note(string name, string key, Tovek.Engine.Graphics.Color color)
    {
        var label = Themed.Word(key, Typography.Bold, Typography.Body, color, Spacing.Steps(42), Spacing.ButtonHeight);
        label.MaxLines = 2;
        return new SceneObject(name, label);
    }

    private static SceneObject Badge(string name, Tovek.Engine.Graphics.Color color, IScenePart text)
    {
        var badge = Themed.Badge("", color);
        badge.Name = name;
        // The text comes from the part passed in, which writes a finished value such as a
        // discount, so it must not be looked up as a key.
        badge.Require<UILabelExtended>().localize = false;
        return badge.With(text);
    }
}
