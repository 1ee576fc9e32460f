using System.Numerics;
using Pathwick.Client.Screens.Main;
using Pathwick.Client.Screens.Shop.Pickers.Types;
using Pathwick.Client.Screens.Shop.Screens.Frame;
using Pathwick.Client.Screens.Shop.State;
using Pathwick.Client.Screens.Shop.State.Commands;
using Pathwick.Client.Screens.Shop.State.Conditions;
using Pathwick.Client.Shell.State;
using Pathwick.Client.UI.Scrolling;
using static Pathwick.Client.UI.Conditions.Logic;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Input;
using Tovek.Engine.Layout;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;

namespace Pathwick.Client.Screens.Shop.Screens.Detail;

/// <summary>
/// The focused item in detail, over the right of the shop so that the own avatar at its left stays in view; a swipe or an arrow
/// steps to the item before or after it in the list that it was chosen from. The back key leaves the focus set, so it shows only
/// while the shop is the open section.
/// </summary>
public static class ItemDetail
{
    /// <summary>The cards that take turns in the middle; one shows the focused item and the others its neighbours.</summary>
    public const int Cards = 5;

    // The room of the avatar panel at the left of the avatars and cart tabs.
    private static readonly int AvatarRoom = Spacing.Steps(90);

    private static readonly int ArrowDisc = Spacing.Steps(14);
    private static readonly int ArrowIcon = Spacing.Steps(8);

    // A card and the gap that parts it from the next one as it slides in.
    private static readonly int CardPitch = ItemCard.Width + Spacing.Steps(6);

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
        var view = new ScrollView { Axes = ScrollAxes.Horizontal };
        var carousel = new SceneObject(
            "Cards",
            new Panel { Size = new Vector2(ItemCard.Width, ItemCard.Height), Clips = true },
            view,
            new CenterSnap(),
            new TouchArea(),
            new UIDragDoubleScrollView(),
            new UICenterOnItem());
        for (var i = 0; i < Cards; i++)
        {
            carousel.Attach(Card(i));
        }

        // The arrows sit inside the card, beside the picture, so that they read as the pop-up's own and lie over nothing of the
        // dimmed shop behind, whatever the width of the window.
        var arrowX = (ItemCard.Width / 2) - Spacing.Inset - (ArrowDisc / 2);
        return new SceneObject(
            "ItemDetail",
            new Panel { Depth = Depths.Popup, Anchors = AnchorSet.FillParent() },
            Entrance.Fade(),
            new SceneObject("Backdrop", dim, new TouchArea(), new FocusOnItem()),
            new SceneObject("OffersBackdrop", OffersDim(), new TouchArea(), new FocusOnItem()).ShownWhen(new EvaluateShopSection(ShopSection.Offers)),
            new SceneObject(
                "Holder",
                new Widget { Anchors = room },
                new SceneObject("Stage", new Widget(), Entrance.Grow(), carousel, close),
                Arrow("Previous", "icons/caret-left", view, ChangeScrollViewCenter.Direction.Previous).At(-arrowX, 0),
                Arrow("Next", "icons/caret-right", view, ChangeScrollViewCenter.Direction.Next).At(arrowX, 0)),
            new SetShownEasedOn().When(new EvaluateAnyItemFocused(), new EvaluateMainSection(MainSection.Shop)));
    }

    // The offers have no avatar at their left to keep in view, so the dim covers them whole.
    private static Sprite OffersDim() => new()
    {
        Atlas = ThemeAtlases.Base,
        SpriteName = ThemeAtlases.Fill,
        Color = Palette.Dim,
        Anchors = new AnchorSet(
            Anchor.ToParent(0, 0), Anchor.ToParent(0, AvatarRoom), Anchor.ToParent(0, MainScene.BottomBarHeight), Anchor.ToParent(1, -MainScene.TopBarHeight)),
    };

    // A page of the carousel, placed by hand at its slot of the endless strip; its card is given its item by the carousel.
    private static SceneObject Card(int index) => new(
        "Page" + index,
        new Widget { Width = CardPitch, Height = ItemCard.Height },
        new UICarouselElement { ElementIndex = index, CarouselElements = Cards },
        ItemCard.Build());

    // A raised disc whose face answers the pointer, and whose icon takes the colour of the word.
    private static SceneObject Arrow(string name, string icon, ScrollView view, ChangeScrollViewCenter.Direction direction) => new(
        name,
        new Sprite { Atlas = ThemeAtlases.Base, SpriteName = ThemeAtlases.Circle, Width = ArrowDisc, Height = ArrowDisc },
        new TouchArea(),
        new ButtonLook(Palette.Card, Palette.Text),
        new ChangeScrollViewCenter(view, direction),
        new SceneObject(ButtonLook.IconName, new Sprite { Atlas = ThemeAtlases.Base, SpriteName = icon, Width = ArrowIcon, Height = ArrowIcon }));
}
