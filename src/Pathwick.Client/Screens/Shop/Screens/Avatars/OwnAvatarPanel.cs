using Pathwick.Client.Screens.Shop.Avatars;
using Pathwick.Client.Screens.Shop.Screens.Colours;
using Pathwick.Client.Screens.Shop.State.Commands;
using Pathwick.Client.Screens.Shop.State.Conditions;
using Pathwick.Client.Screens.Social.Users;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;
using Tovek.Games.Data.Items;
using static Pathwick.Client.UI.Conditions.Logic;

namespace Pathwick.Client.Screens.Shop.Screens.Avatars;

/// <summary>The panel at the left of the avatar tab: the own avatar, large, wearing what is tried on, and the colours of the focused item.</summary>
internal static class OwnAvatarPanel
{
    public static readonly int Width = Spacing.Steps(85);
    public static readonly int AvatarSize = Spacing.Steps(56);

    // Room above the avatar for its crown.
    private static readonly int CrownRoom = Spacing.Steps(8);

    /// <remarks>It keeps to the left edge of the tab, whose frame leaves the margins.</remarks>
    /// <param name="stripPlace">Takes the place where the colour strip opens, below the colours.</param>
    public static SceneObject Build(out SceneObject stripPlace)
    {
        var inner = Width - (2 * Spacing.Inset);
        var face = Themed.Shape(ThemeAtlases.Round28, Palette.Panel, Width, 0);
        face.Anchors = new AnchorSet(
            Anchor.ToParent(0, 0), Anchor.ToParent(0, Width), Anchor.ToParent(0, 0), Anchor.ToParent(1, 0));
        var avatar = AvatarBadge.Build(AvatarSize).With(new SetSelfUIUser(SetSelfUIUser.Target.ThisAndDescendants));
        stripPlace = new SceneObject(
            "StripPlace",
            new Widget
            {
                Anchors = new AnchorSet(
                    Anchor.ToParent(0, Spacing.Gap),
                    Anchor.ToParent(1, -Spacing.Gap),
                    Anchor.ToParent(0, Spacing.Inset + Spacing.ButtonHeight + Spacing.Tight),
                    Anchor.ToParent(0, Spacing.Inset + Spacing.ButtonHeight + Spacing.Tight + ColourStrip.Height)),
            });
        return new SceneObject(
            "OwnAvatar",
            face,
            new SceneObject("AvatarPlace", new Widget { Anchors = Top(Spacing.Inset + CrownRoom, AvatarSize) }, avatar),
            new SceneObject("ColoursPlace", new Widget { Anchors = Top(Spacing.Inset + CrownRoom + AvatarSize + Spacing.Inset, 0) }, ColourPanel.Build(inner)),
            stripPlace,
            Buy());
    }

    // The try-on in detail can be bought here while it is for sale and the user can pay for it.
    private static SceneObject Buy()
    {
        var button = Themed.Button("ShopAvatars_Buy", ButtonKind.Confirm, new PurchaseItem());
        button.Require<Widget>().Width = Width - (2 * Spacing.Inset);
        button.With(new SetFocusedUIItem(SetFocusedUIItem.Target.SelfAndDescendants)).ShownWhen(
            new EvaluateIsPermanentItem(),
            Not(new EvaluateIsPurchased()),
            new EvaluateItemIsPurchasable(),
            AnyOf(new EvaluateItemState(ItemState.Purchasable), new EvaluateItemState(ItemState.TemporalPurchasable)));

        // With no item focused, the button's conditions know nothing; its place hides it then.
        return new SceneObject("BuyPlace", new Widget { Anchors = Bottom(Spacing.Inset, Spacing.ButtonHeight) }, button)
            .ShownWhen(new EvaluateAnyItemFocused());
    }

    private static AnchorSet Bottom(int from, int height) => new(
        Anchor.ToParent(0, Spacing.Inset), Anchor.ToParent(1, -Spacing.Inset), Anchor.ToParent(0, from), Anchor.ToParent(0, from + height));

    // A band across the panel at a distance from its top.
    private static AnchorSet Top(int from, int height) => new(
        Anchor.ToParent(0, Spacing.Inset), Anchor.ToParent(1, -Spacing.Inset), Anchor.ToParent(1, -from - height), Anchor.ToParent(1, -from));
}
