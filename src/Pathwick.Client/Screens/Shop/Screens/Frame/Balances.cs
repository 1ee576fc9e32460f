/*
 * Builds the gold and gem pills of the top bar inside a room that stretches with the window
 * between the section tabs and the menu button. Build makes two complete layouts in that room, and
 * opposite width conditions show one of them at a time. Layout places the pills by fractions of
 * the room, and Pill makes each one, with a currency set at its root for the icon and the amount
 * below it.
 */
using Pathwick.Client.Screens.Shop.Items;
using Pathwick.Client.Screens.Social.Users;
using Pathwick.Client.UI.Labels;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Scenes;
using Tovek.Engine.Text;
using Tovek.Engine.Widgets;
using Tovek.Games.Data;
using static Pathwick.Client.UI.Conditions.Logic;

namespace Pathwick.Client.Screens.Shop.Screens.Frame;

/// <summary>The user's two balances on the right of the top bar, left of the menu button; side by side where there is room, else one above the other.</summary>
public static class Balances
{
    private static readonly int PillWidth = Spacing.Steps(36);
    private static readonly int PillHeight = Spacing.Steps(11);
    private static readonly int SlimHeight = Spacing.Steps(9);
    private static readonly int IconSize = Spacing.Steps(7);

    // The menu button takes the corner, and the section tabs the middle of the bar.
    private static readonly int MenuRoom = Spacing.Steps(11) + Spacing.Inset + Spacing.Gap;
    /// <summary>
    /// Half of three tabs, each three fifths of a button wide, with the two gaps between them, then
    /// a gap to keep clear. Multiplying before dividing loses less to rounding: a button width of
    /// 51 gives 91 for the three, not 3 * 30 = 90.
    /// </summary>
    private static readonly int TabsHalf = ((3 * Spacing.ButtonWidth * 3 / 5) + (2 * Spacing.Tight)) / 2 + Spacing.Gap;

    public static SceneObject Build()
    {
        var room = new SceneObject(
            "Balances",
            new Widget
            {
                Anchors = new AnchorSet(Anchor.ToParent(0.5f, TabsHalf), Anchor.ToParent(1, -MenuRoom), Anchor.ToParent(0, 0), Anchor.ToParent(1, 0)),
            },
            new SetSelfUIUser(SetSelfUIUser.Target.ThisAndDescendants));
        // Exactly what the wide layout takes up: Gem fills the last PillWidth at the right, and
        // Gold ends one Tight before it. Narrow gets an instance of its own, because the condition
        // reads the widget of the one object it sits on.
        var wide = new EvaluateWidthAtLeast((2 * PillWidth) + Spacing.Tight);
        return room.With(
            Layout("Wide", PillHeight, (CurrencyType.Gold, 1, 0.5f, -PillWidth - Spacing.Tight), (CurrencyType.Gem, 1, 0.5f, 0)).ShownWhen(wide),
            Layout("Narrow", SlimHeight, (CurrencyType.Gold, 1, 0.75f, 0), (CurrencyType.Gem, 1, 0.25f, 0)).ShownWhen(Not(new EvaluateWidthAtLeast((2 * PillWidth) + Spacing.Tight))));
    }

    // Each pill is anchored by its right side and its middle height to the room.
    private static SceneObject Layout(string name, int height, params (CurrencyType Type, float Right, float Middle, int Offset)[] pills)
    {
        // Filling the room makes the pills' fractions count from the room's own edges. Heights run
        // from 0 at the bottom, so in the narrow layout Gold at 0.75 lies above Gem at 0.25.
        var layout = new SceneObject(name, new Widget { Anchors = AnchorSet.FillParent() });
        foreach (var (type, right, middle, offset) in pills)
        {
            var pill = Pill(type, height);
            pill.Require<Sprite>().Anchors = new AnchorSet(
                Anchor.ToParent(right, offset - PillWidth), Anchor.ToParent(right, offset), Anchor.ToParent(middle, -height / 2), Anchor.ToParent(middle, height / 2));
            layout.Attach(pill);
        }

        return layout;
    }

    private static SceneObject Pill(CurrencyType type, int height)
    {
        // The width leaves three Tights: before the icon, between icon and amount, and after the
        // amount. The height also picks the font size, so the slim pills get the smaller one.
        var amount = new UILabelExtended
        {
            Font = Typography.Bold,
            FontSize = height > SlimHeight ? Typography.Title : Typography.Body,
            Color = Palette.Text,
            Width = PillWidth - IconSize - (3 * Spacing.Tight),
            Height = height,
            MaxLines = 1,
            Alignment = TextAlignment.Left,
            ReadsTags = false,
            localize = false,
        };
        // The type must have an entry in ShopArt.Currencies, or the lookup throws while the bar is
        // being built.
        return Themed.Well(type.ToString(), PillWidth, height,
            new UISetUserCurrency(type, UISetUserCurrency.Target.ThisAndDescendants),
            new SceneObject("Sprite", ShopArt.Icon(ShopArt.Currencies[type], Palette.Text, IconSize), new UISpriteCurrency(ShopArt.Currencies))
                .At(-PillWidth / 2 + Spacing.Tight + (IconSize / 2), 0),
            new SceneObject("Amount", amount, new UILabelCurrency()).At((IconSize + Spacing.Tight) / 2, 0));
    }
}
