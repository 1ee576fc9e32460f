/*
 * Lays out the cart as a fixed-width avatar panel on the left and, in the remaining width, a
 * scrolling list above a footer. Build only assembles the tree: the list behaviours receive
 * CartRow.Build and CartTotal.Build as factories for their entries, and conditions on the cart
 * decide which parts of the footer show.
 */
using Pathwick.Client.Screens.Shop.Avatars;
using Pathwick.Client.Screens.Shop.Items.Lists;
using Pathwick.Client.Screens.Shop.Screens.Avatars;
using Pathwick.Client.Screens.Shop.State.Commands;
using Pathwick.Client.Screens.Shop.State.Conditions;
using Pathwick.Client.Screens.Social.Users;
using Pathwick.Client.UI.Labels;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;
using static Pathwick.Client.Screens.Load.LoadPopups;
using static Pathwick.Client.UI.Conditions.Logic;

namespace Pathwick.Client.Screens.Shop.Screens.Cart;

/// <summary>The cart: the own avatar with everything tried on, the items still to be bought, what they cost together, and the buttons.</summary>
public static class CartTab
{
    private static readonly int AvatarPanelWidth = OwnAvatarPanel.Width;
    /// <summary>
    /// Tied to the offsets in Build, counted in steps from the middle: the list, centred at 14,
    /// spans -36 to 64, and the footer, centred at -53 and 14 high, spans -60 to -46. The strip
    /// between them holds the NotEnough line, at -53 + 12 = -41.
    /// </summary>
    private static readonly int ListHeight = Spacing.Steps(100);
    /// <summary>
    /// Also places the button row: two buttons and a gap reach ButtonWidth plus half a gap to
    /// either side of the row's middle, which is what Build subtracts from half the footer's width.
    /// </summary>
    private static readonly int ButtonWidth = Spacing.Steps(44);

    public static SceneObject Build()
    {
        var list = Themed.ScrollingList("Items", CartRow.Width, ListHeight, out var rows, "Shop_Cart_Empty");
        // The behaviour goes on the inner rows node that ScrollingList hands out, not on the list
        // itself.
        rows.With(new UIParentCartItems(CartRow.Build));
        var totals = Themed.Row("Totals", Spacing.Gap);
        totals.With(new UIParentCartCurrencies(CartTotal.Build));
        // BuyAll shows only while the cart can be bought, and NotEnough has the negated condition,
        // so one replaces the other. Clear has no condition of its own.
        var buttons = Themed.Row(
            "Buttons",
            Spacing.Gap,
            Named("BuyAll", Themed.Button("Shop_Cart_BuyAll", ButtonKind.Confirm, new PurchaseInCartItems()))
                .ShownWhen(new EvaluateCartIsPurchasable()),
            Named("Clear", Themed.Button("Shop_Cart_Clear", ButtonKind.Quiet, new UnpreselectNotPurchasedItems())));
        // Two totals and the two buttons share the footer: the buttons against its right end, wide enough for the longer Spanish
        // captions, and the totals in the middle of the rest.
        foreach (var button in buttons.Children)
        {
            // Every direct child of the row passes through here, so anything added to it needs a
            // Sprite of its own and a label below it.
            button.Require<Sprite>().Width = ButtonWidth;
            button.FindBelow<UILabelExtended>()!.Width = ButtonWidth - Spacing.Gap;
        }

        // Half a row wide and centred a quarter of the row to the right, so it covers the right
        // half, over the buttons.
        var notEnough = Themed.Text("Shop_Cart_NotEnough", CartRow.Width / 2, quiet: true);
        notEnough.Name = "NotEnough";
        // An empty cart hides the whole footer, including NotEnough, whose own condition counts
        // only while the footer shows.
        return new SceneObject(
            "Cart",
            new Widget { Anchors = AnchorSet.FillParent() },
            new SceneObject(
                "AvatarPanel",
                new Widget
                {
                    Anchors = new AnchorSet(Anchor.ToParent(0, 0), Anchor.ToParent(0, AvatarPanelWidth), Anchor.ToParent(0, 0), Anchor.ToParent(1, 0)),
                },
                Themed.Panel("Panel", AvatarPanelWidth, Spacing.Steps(130),
                    new SetSelfUIUser(SetSelfUIUser.Target.ThisAndDescendants),
                    AvatarBadge.Build(OwnAvatarPanel.AvatarSize))),
            new SceneObject(
                "Contents",
                new Widget
                {
                    Anchors = new AnchorSet(Anchor.ToParent(0, AvatarPanelWidth + Spacing.Gap), Anchor.ToParent(1, 0), Anchor.ToParent(0, 0), Anchor.ToParent(1, 0)),
                },
                list.Placed(0, Spacing.Steps(14)),
                new SceneObject(
                    "Footer",
                    new Widget { Width = CartRow.Width, Height = Spacing.Steps(14) },
                    totals.Placed(-ButtonWidth - (Spacing.Gap / 2), 0),
                    buttons.Placed((CartRow.Width / 2) - ButtonWidth - (Spacing.Gap / 2), 0),
                    notEnough.Placed(CartRow.Width / 4, Spacing.Steps(12)).ShownWhen(Not(new EvaluateCartIsPurchasable())))
                    .Placed(0, -Spacing.Steps(53))
                    .ShownWhen(Not(new EvaluateEmptyCart()))));
    }
}
