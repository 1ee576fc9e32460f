/*
 * Tests the shop icon of an item in its two forms: avatar items composed of coloured layers over
 * parts the client wears or tries on, and game items with a single designed picture. Layers come
 * through ManagerAvatars and designed pictures through ILayerPictures.Find, and the constructor
 * points both at the same fake, so its lists of loads and unloads cover both ways. Wear fills the
 * client's selections, and Icon builds an icon, gives it an item and runs a frame.
 */
using System;
using System.Linq;
using Pathwick.Client.Screens.Shop.Avatars;
using Pathwick.Client.Screens.Shop.Avatars.Icons;
using Pathwick.Client.Screens.Shop.State;
using Pathwick.Client.Shell;
using Pathwick.Client.Tests.Screens.Match.Players;
using Tovek.Engine.Graphics;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;
using Tovek.Games.Data;
using Tovek.Games.Data.Items;
using Tovek.Games.Data.Users.ItemSelections;
using Tovek.Testing;

namespace Pathwick.Client.Tests.Screens.Shop.Avatars;

public sealed class ItemIconTests : IDisposable
{
    private readonly TestStage test = new();
    private readonly TestModel model = new(clientId: 1);
    private readonly FakeLayerPictures pictures = new();
    /// <summary>
    /// The client's selections, attached in the constructor, so Wear changes what the icons take as
    /// their surroundings.
    /// </summary>
    private readonly UserItemPublicSelections worn = new();
    private int nextItemId;

    public ItemIconTests()
    {
        ILayerPictures.Find = () => pictures;
        model.Client.AddData(worn);
        test.Stage.Attach(new SceneObject(nameof(ManagerAvatars), new ManagerAvatars { Pictures = pictures }));
    }

    private static ControlsShop Shop => App.Controls.Main.Shop;

    public void Dispose()
    {
        // Find is static and outlives the test, so it has to be put back or later tests would draw
        // on this fake.
        ILayerPictures.Find = ILayerPictures.FindDownloads;
        test.Dispose();
        model.Dispose();
    }

    [Fact]
    public void A_hat_is_drawn_over_the_users_body_head_hair_and_background_which_are_darker_and_lose_what_the_hat_hides()
    {
        var (body, head, hair, background) = (Item(AvatarItemType.Body), Item(AvatarItemType.Head), Item(AvatarItemType.Hair), Item(AvatarItemType.Background));
        var hat = Item(AvatarItemType.Hat, hides: (AvatarItemType.Hair, AvatarLayerType.Front));
        // The eyes are worn as well but are missing from the expected items: only body, head, hair
        // and background surround a hat.
        Wear(body, head, hair, background, Item(AvatarItemType.Eyes));

        var icon = Icon(hat);

        // Sorted by id on both sides, since this test asks which items are there and not in which
        // order.
        Assert.Equal(new[] { hat, body, head, hair, background }.OrderBy(ById), icon.Items.OrderBy(ById));
        // A white tint leaves the icon's own item as it is, while half grey darkens the worn parts
        // around it.
        Assert.Equal(Color.White, LayerPicture(icon, hat).Color);
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f), LayerPicture(icon, body).Color);
        // The hair is still composed, but the hat hides its only layer; the head, which nothing
        // hides, stays opaque.
        Assert.Equal(0, LayerPicture(icon, hair).Alpha);
        Assert.Equal(1, LayerPicture(icon, head).Alpha);
    }

    [Fact]
    public void A_try_on_replaces_the_context_of_its_type_and_its_withdrawal_brings_back_the_worn_one()
    {
        var (body, other) = (Item(AvatarItemType.Body), Item(AvatarItemType.Body));
        var hair = Item(AvatarItemType.Hair);
        Wear(body, hair);
        var icon = Icon(hair);
        // Compared without sorting: the icon's own item comes first and its surroundings follow.
        Assert.Equal([hair, body], icon.Items);

        Shop.Preselect(other);
        test.Frame();
        Assert.Equal([hair, other], icon.Items);

        Shop.Unpreselect(other);
        test.Frame();
        Assert.Equal([hair, body], icon.Items);

        // The icon of an item of a context type composes no second one of that type.
        Assert.DoesNotContain(hair, Icon(Item(AvatarItemType.Hair)).Items);
    }

    [Fact]
    public void A_colour_tried_on_recolours_the_icon_of_its_item_as_well_as_the_avatar()
    {
        // A background is both the subject of the icon and something the avatar wears, so one
        // colour change must reach two widgets.
        var background = Item(AvatarItemType.Background);
        Wear(background);
        var icon = Icon(background);
        var avatar = new UITextureUserAvatar(() => new SceneObject("Layer", new Picture(), new UITextureAvatarLayer()));
        test.Attach(new Picture(), avatar);
        avatar.User = model.Client;
        test.Frame();

        Shop.FocusedItem = background;
        // Creates the colour object that the next line changes.
        Shop.PreselectColors(background);
        Shop.GetColor(background, 0)!.Type = ColorType.Blue6;
        test.Frames(2);

        var blue = new Color(ColorType.Blue6.R(), ColorType.Blue6.G(), ColorType.Blue6.B());
        Assert.Equal(blue, LayerPicture(icon, background).Texture!.ReadPixels()[0], ColorComparer);
        Assert.Equal(blue, avatar.LayerObject(background, background.Layers[0])!.Require<Picture>().Texture!.ReadPixels()[0], ColorComparer);
    }

    /// <summary>
    /// The hat keeps the plain edges 0 and 1. The eyes reach a quarter of the parent's size past
    /// the left edge and three tenths past the top, which enlarges them.
    /// </summary>
    [Theory]
    [InlineData(AvatarItemType.Eyes, -0.25f, 1.3f)]
    [InlineData(AvatarItemType.Hat, 0, 1)]
    public void Face_features_are_drawn_larger(AvatarItemType type, float left, float top)
    {
        var icon = Icon(Item(type));

        var anchors = icon.Node.Require<Widget>().Anchors;
        Assert.Equal((left, top), (anchors.Left.Relative, anchors.Top.Relative));
    }

    [Fact]
    public void A_picture_that_comes_for_a_replaced_item_is_not_shown_and_every_picture_is_given_back()
    {
        var (board, token) = (Designed("board-icon.png"), Designed("token-icon.png"));
        // Keeps the picture of the board on its way, so that the item can be replaced before it
        // arrives.
        pictures.Holding = true;
        var icon = Icon(board);
        Assert.Equal(1, icon.loadingTexturesCount);

        icon.Item = token;
        // Delivers both pictures, the outdated one first. The count must end at 0 and only the
        // board's picture is given back, as the token's is still shown.
        pictures.DeliverAll();
        test.Frame();

        Assert.Equal(["board-icon.png", "token-icon.png"], pictures.Loads);
        Assert.Equal(["board-icon.png"], pictures.Unloads);
        Assert.Equal(0, icon.loadingTexturesCount);
        Assert.Equal(128, icon.Node.Require<Picture>().Texture?.Width);

        // This item has no icon file, so the icon must end up empty and return the token's picture
        // too, without asking for a new one.
        icon.Item = new GameItem { Id = ++nextItemId, Type = "PathwickBoard" };
        Assert.Null(icon.file);
        Assert.Equal(0, icon.loadingTexturesCount);
        Assert.Null(icon.Node.Require<Picture>().Texture);
        Assert.Equal(pictures.Loads, pictures.Unloads);
    }

    [Fact]
    public void Showing_and_hiding_icons_again_and_again_leaves_no_hold_behind()
    {
        Wear(Item(AvatarItemType.Body), Item(AvatarItemType.Head));
        // One icon of each form, so both ways of loading go through the hiding and showing.
        var icons = new[] { Icon(Item(AvatarItemType.Hat)), Icon(Designed("board-icon.png")) };
        // A frame after each switch lets it take effect; without one, hiding and showing could
        // cancel out unnoticed.
        for (var i = 0; i < 3; i++)
        {
            Array.ForEach(icons, icon => icon.Node.Shown = false);
            test.Frame();
            Array.ForEach(icons, icon => icon.Node.Shown = true);
            test.Frame();
        }

        Array.ForEach(icons, icon => icon.Node.Destroy());
        test.Frame();

        Assert.Equal(pictures.Loads.Order(), pictures.Unloads.Order());
    }

    private static readonly ColorClose ColorComparer = new();

    private static int ById(Item item) => item.Id;

    private static Picture LayerPicture(UITextureItemIcon icon, AvatarItem item) => icon.LayerObject(item, item.Layers[0])!.Require<Picture>();

    private AvatarItem Item(AvatarItemType type, params (AvatarItemType, AvatarLayerType)[] hides) => new()
    {
        Id = ++nextItemId,
        Type = type,
        Layers = [FakeLayerPictures.Layer("grey", "white")],
        Colors = [new AvatarColor { Type = ColorType.Red8 }],
        HiddenLayers = [.. hides.Select(pair => new Tovek.Collections.Tuple<AvatarItemType, AvatarLayerType> { Item1 = pair.Item1, Item2 = pair.Item2 })],
    };

    /// <summary>
    /// A game item has no layers, so its icon is the one file added here. The fake answers these
    /// unknown names with its grey picture of 128 pixels.
    /// </summary>
    private GameItem Designed(string icon)
    {
        var item = new GameItem { Id = ++nextItemId, Type = "PathwickBoard" };
        item.AddFile(ItemFileType.Icon, new WebFile { Url = icon });
        return item;
    }

    private void Wear(params AvatarItem[] items) => Array.ForEach(items, item => worn.Select(item));

    /// <summary>
    /// The item is set once the icon is on the stage, and one frame then runs so that its pictures
    /// can arrive unless they are held.
    /// </summary>
    private UITextureItemIcon Icon(Item item)
    {
        var icon = ItemIcon.Build(140);
        test.Attach(new Widget { Width = 140, Height = 140 }, icon);
        var widget = icon.Require<UITextureItemIcon>();
        widget.Item = item;
        test.Frame();
        return widget;
    }

    private sealed class ColorClose : System.Collections.Generic.IEqualityComparer<Color>
    {
        public bool Equals(Color a, Color b) => Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) < 0.02f;

        /// <summary>
        /// Colours that differ slightly count as equal, and equal values must share a hash code, so
        /// all of them get the same one.
        /// </summary>
        public int GetHashCode(Color color) => 0;
    }
}
