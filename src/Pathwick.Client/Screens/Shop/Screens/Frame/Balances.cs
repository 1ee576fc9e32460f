using Pathwick.Client.Screens.Main;
using Pathwick.Client.Screens.Shop.Items;
using Pathwick.Client.Screens.Social.Users;
using Pathwick.Client.UI.Labels;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Scenes;
using Tovek.Engine.Text;
using Tovek.Engine.Widgets;
using Tovek.Games.Data;

namespace Pathwick.Client.Screens.Shop.Screens.Frame;

/// <summary>The user's two balances on the right of the top bar, left of the menu button.</summary>
public static class Balances
{
    private static readonly int PillWidth = Spacing.Steps(36);
    private static readonly int PillHeight = Spacing.Steps(11);
    private static readonly int IconSize = Spacing.Steps(7);

    // The menu button takes the corner: its own width and the inset.
    private static readonly int MenuRoom = Spacing.Steps(11) + Spacing.Inset + Spacing.Gap;

    public static SceneObject Build() => new SceneObject(
        "Balances",
        new Widget
        {
            Anchors = new AnchorSet(
                Anchor.ToParent(1, -MenuRoom - (2 * PillWidth) - Spacing.Tight),
                Anchor.ToParent(1, -MenuRoom),
                Anchor.ToParent(0.5f, -PillHeight / 2),
                Anchor.ToParent(0.5f, PillHeight / 2)),
        },
        new SetSelfUIUser(SetSelfUIUser.Target.ThisAndDescendants),
        Pill(CurrencyType.Gold).At(-(PillWidth + Spacing.Tight) / 2, 0),
        Pill(CurrencyType.Gem).At((PillWidth + Spacing.Tight) / 2, 0));

    private static SceneObject Pill(CurrencyType type)
    {
        var amount = new UILabelExtended
        {
            Font = Typography.Bold,
            FontSize = Typography.Title,
            Color = Palette.Text,
            Width = PillWidth - IconSize - (3 * Spacing.Tight),
            Height = PillHeight,
            MaxLines = 1,
            Alignment = TextAlignment.Left,
            ReadsTags = false,
            localize = false,
        };
        return Themed.Well(type.ToString(), PillWidth, PillHeight,
            new UISetUserCurrency(type, UISetUserCurrency.Target.ThisAndDescendants),
            new SceneObject("Sprite", ShopArt.Icon(ShopArt.Currencies[type], Palette.Text, IconSize), new UISpriteCurrency(ShopArt.Currencies))
                .At(-PillWidth / 2 + Spacing.Tight + (IconSize / 2), 0),
            new SceneObject("Amount", amount, new UILabelCurrency()).At((IconSize + Spacing.Tight) / 2, 0));
    }
}
