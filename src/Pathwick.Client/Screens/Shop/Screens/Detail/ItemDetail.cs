using System.Numerics;
using Pathwick.Client.Screens.Main;
using Pathwick.Client.Screens.Shop.Screens.Frame;
using Pathwick.Client.Screens.Shop.State.Commands;
using Pathwick.Client.Screens.Shop.State.Conditions;
using Pathwick.Client.Shell.State;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Input;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;
using static Pathwick.Client.Screens.Load.LoadPopups;
using static Pathwick.Client.UI.Conditions.Logic;

namespace Pathwick.Client.Screens.Shop.Screens.Detail;

/// <summary>
/// The focused item in detail, over the right of the shop so that the own avatar at its left stays in view. The back key leaves the
/// focus set, so it shows only while the shop is the open section.
/// </summary>
public static class ItemDetail
{
    // The room of the avatar panel at the left of the avatars and cart tabs.
    private static readonly int AvatarRoom = Spacing.Steps(90);

    public static SceneObject Build()
    {
        // Between the two bars, so that the tabs stay in reach while an item is in detail.
        var room = new AnchorSet(
            Anchor.ToParent(0, AvatarRoom), Anchor.ToParent(1, 0), Anchor.ToParent(0, MainScene.BottomBarHeight), Anchor.ToParent(1, -MainScene.TopBarHeight));
        var dim = new Sprite { Atlas = ThemeAtlases.Base, SpriteName = ThemeAtlases.Fill, Color = Palette.Dim, Anchors = room };

        // The close button and the backdrop focus on no item, which closes the detail.
        var close = new SceneObject(
            "Close",
            ShopArt.Icon(ShopArt.Close, Palette.QuietText, Spacing.Steps(9)),
            new TouchArea(),
            new ButtonLook(Palette.QuietText, Palette.Text),
            new FocusOnItem())
        {
            Position = new Vector2((ItemCard.Width / 2) - Spacing.Steps(8), (ItemCard.Height / 2) - Spacing.Steps(8)),
        };
        var card = ItemCard.Build().With(new SetFocusedUIItem(SetFocusedUIItem.Target.SelfAndDescendants), Entrance.Grow());
        return new SceneObject(
            "ItemDetail",
            new Panel { Depth = Depths.Popup, Anchors = AnchorSet.FillParent() },
            Entrance.Fade(),
            new SceneObject("Backdrop", dim, new TouchArea(), new FocusOnItem()),
            new SceneObject(
                "Holder",
                new Widget { Anchors = room },
                card,
                close),
            new SetShownEasedOn().When(new EvaluateAnyItemFocused(), new EvaluateMainSection(MainSection.Shop)));
    }
}
