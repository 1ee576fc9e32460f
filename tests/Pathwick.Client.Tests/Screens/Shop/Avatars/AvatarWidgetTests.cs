/*
 * Tests the layered avatar widget end to end on a test stage, from the items a user wears or tries
 * on to the pixels its layers show. A test usually makes items with Item, puts them into a user's
 * selections with Wearing, and hands that user to Avatar, which attaches the widget and runs a
 * frame. The constructor has already attached a ManagerAvatars that draws on the fake pictures.
 * Tests stop the work halfway by holding the workers (colouring) or the pictures (downloads), and
 * read the outcome from layer textures, worker counts and the lists of loads and unloads.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Pathwick.Client.Screens.Shop.Avatars;
using Pathwick.Client.Screens.Shop.State;
using Pathwick.Client.Screens.Lobby.State;
using Pathwick.Client.Screens.Social.Users;
using Pathwick.Client.Shell;
using Pathwick.Client.Shell.Media;
using Pathwick.Client.Tests.Screens.Match.Players;
using Tovek.Engine.Graphics;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;
using Tovek.Games.Data.Items;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.ItemSelections;
using Tovek.Testing;

namespace Pathwick.Client.Tests.Screens.Shop.Avatars;

public sealed class AvatarWidgetTests : IDisposable
{
    private readonly TestStage test = new();
    private readonly TestModel model = new(clientId: 1);
    private readonly FakeLayerPictures pictures = new();
    /// <summary>
    /// Raised before each use, so ids start at 1 and no two items of one test share an id.
    /// </summary>
    private int nextItemId;

    private static ControlsShop Shop => App.Controls.Main.Shop;

    public AvatarWidgetTests()
    {
        test.Stage.Attach(new SceneObject(nameof(ManagerAvatars), new ManagerAvatars { Pictures = pictures }));
    }

    public void Dispose()
    {
        test.Dispose();
        model.Dispose();
    }

    [Fact]
    public void The_own_avatar_shows_a_hat_tried_on_in_place_of_the_worn_one_and_another_users_avatar_ignores_it()
    {
        // Both are hats, so they compete for one place on the avatar; the different colours let a
        // pixel tell which one is drawn.
        var (worn, tried) = (Item(AvatarItemType.Hat, ColorType.Red8), Item(AvatarItemType.Hat, ColorType.Blue6));
        var other = model.User(2);
        // Both avatars wear the same hat, so the try-on is the only thing that can make them
        // differ; user 1 is the client.
        var (own, others) = (Avatar(Wearing(model.Client, worn)), Avatar(Wearing(other, worn)));

        Shop.Preselect(tried);
        test.Frame();
        Assert.Equal([tried], own.Items);
        Assert.Equal([worn], others.Items);
        AssertShows(new Color(0, 0, 1), own, tried);

        Shop.Unpreselect(tried);
        test.Frame();
        Assert.Equal([worn], own.Items);
        AssertShows(new Color(1, 0, 0), own, worn);
    }

    [Fact]
    public void An_item_that_hides_the_front_hair_makes_it_transparent_while_it_is_shown()
    {
        var hair = Item(AvatarItemType.Hair, ColorType.Red8);
        // The fake layers are of type Front, so hiding the front of the hair covers the one layer
        // that the hair has.
        var (beanie, cap) = (Item(AvatarItemType.Hat, ColorType.Blue6, hides: (AvatarItemType.Hair, AvatarLayerType.Front)),
            Item(AvatarItemType.Hat, ColorType.Blue6));
        var user = Wearing(model.User(2), hair, beanie);
        var avatar = Avatar(user);
        Assert.Equal(0, HairAlpha());

        // No frame runs before the next check, so the transparency has to follow the selection at
        // once.
        user.Get<UserItemPublicSelections>()!.Select(cap);
        Assert.Equal(1, HairAlpha());

        // Looks the layer up anew on each call. The layer object must exist even while hidden,
        // because hiding sets its alpha to 0 and does not remove it.
        float HairAlpha() => avatar.LayerObject(hair, hair.Layers[0])!.Require<Picture>().Alpha;
    }

    [Fact]
    public void Group_colours_and_tried_on_colours_recolour_the_own_avatar_through_the_colour_objects()
    {
        // The hair belongs to a colour group, so the user's group colour is expected on it and not
        // its own Red8; the shirt has no group and keeps its own colour.
        var hair = Item(AvatarItemType.Hair, ColorType.Red8, ColorGroup.Hair);
        var shirt = Item(AvatarItemType.Body, ColorType.Red8);
        var avatar = Avatar(Wearing(model.Client, hair, shirt));
        AssertShows(model.Client.Get<UserItemPublicSelections>()![ColorGroup.Hair]!.Type, avatar, hair);

        // These calls have to come first: they create the tried-on colour objects that the
        // following line reads and assumes to be there.
        Shop.PreselectColors(hair);
        Shop.PreselectColors(shirt);
        var (shopHair, shopShirt) = (Shop[ColorGroup.Hair]!, Shop.GetColor(shirt, 0)!);
        shopHair.Type = ColorType.Blue6;
        shopShirt.Type = ColorType.Green3;
        test.Frame();
        AssertShows(ColorType.Blue6, avatar, hair);
        AssertShows(ColorType.Green3, avatar, shirt);

        // The same two objects change a second time, which shows that the avatar goes on listening
        // after its first recolouring.
        shopHair.Type = ColorType.Red8;
        shopShirt.Type = ColorType.Blue6;
        test.Frame();
        AssertShows(ColorType.Red8, avatar, hair);
        AssertShows(ColorType.Blue6, avatar, shirt);
    }

    [Fact]
    public void Of_two_slots_that_start_alike_the_second_still_recolours_its_mask()
    {
        // Built by hand because Item makes one mask and one colour. The black mask of slot 0 lets
        // nothing through and the white mask of slot 1 covers the whole picture, so the pixel
        // shows the colour of slot 1 alone. If the change were matched by colour value instead of
        // by slot, slot 0 could take it, since both start as Red8, and the picture would stay red.
        var item = new AvatarItem
        {
            Id = ++nextItemId,
            Type = AvatarItemType.Body,
            Layers = [FakeLayerPictures.Layer("grey", "black", "white")],
            Colors = [new AvatarColor { Type = ColorType.Red8 }, new AvatarColor { Type = ColorType.Red8 }],
        };
        var user = Wearing(model.User(2), item);
        var avatar = Avatar(user);

        user.Get<UserItemPublicSelections>()!.GetColor(nameof(AvatarItemType.Body), 1)!.Type = ColorType.Blue6;
        test.Frame();

        AssertShows(ColorType.Blue6, avatar, item);
    }

    [Fact]
    public void Another_users_layers_wait_in_the_queue_unless_the_client_wears_looks_at_or_tries_on_their_item()
    {
        // Three consecutive types starting at Hat, so one user can wear all three without one
        // replacing another.
        var items = Enumerable.Range(0, 3).Select(type => Item(AvatarItemType.Hat + type, ColorType.Red8)).ToList();
        // Held workers finish nothing, so their count is the number of colourings started so far.
        test.Workers.Held = true;

        Avatar(Wearing(model.User(2), [.. items]));
        // Three layers were asked for, but a user's queue runs two at a time, so the third has not
        // started.
        Assert.Equal(2, test.Workers.Count);

        // The client now wears the third item. For user 3 the first two items take the two queue
        // places and the third starts beside them, which makes three new jobs.
        Wearing(model.Client, items[2]);
        Avatar(Wearing(model.User(3), [.. items]));
        Assert.Equal(2 + 3, test.Workers.Count);

        var others = Enumerable.Range(0, 3).Select(type => Item(AvatarItemType.Eyes + type, ColorType.Red8)).ToList();
        // The focused item and the tried-on item both skip the queue, and the remaining one takes
        // a queue place, so all three start.
        Shop.FocusedItem = others[0];
        Shop.Preselect(others[1]);
        Avatar(Wearing(model.User(4), [.. others]));
        Assert.Equal(2 + 3 + 3, test.Workers.Count);
    }

    [Fact]
    public void The_spinner_shows_until_every_live_layer_has_its_texture()
    {
        var items = new[] { Item(AvatarItemType.Head, ColorType.Red8), Item(AvatarItemType.Hair, ColorType.Blue6) };
        // Keeps the downloads open, so both layers, one for each item, still count as loading when
        // Avatar returns.
        pictures.Holding = true;

        var avatar = Avatar(Wearing(model.User(2), items));
        var spinner = avatar.Node.Children.Single(child => child.Name == "Spinner");
        Assert.True(spinner.Shown);
        Assert.Equal(2, avatar.LoadingTexturesCount);

        pictures.DeliverAll();
        test.Frame();
        Assert.False(spinner.Shown);
    }

    // As when a screen opens: the avatar is made while a frame runs, and the workers colour its layers before the frame is drawn.
    [Fact]
    public void An_avatar_made_during_a_frame_shows_its_layers_in_that_frame_when_they_are_coloured_in_time()
    {
        var (head, hair) = (Item(AvatarItemType.Head, ColorType.Red8), Item(AvatarItemType.Hair, ColorType.Blue6));
        var user = Wearing(model.User(2), head, hair);
        // Built here and not through Avatar, because that helper attaches the widget between
        // frames and then runs a frame of its own.
        var avatar = new UITextureUserAvatar(
            () => new SceneObject("Layer", new Picture(), new UITextureAvatarLayer()),
            () => new SceneObject("Spinner", new Picture()));
        // Stops the colouring from finishing before the callback below lets it go in the middle of
        // the frame.
        test.Workers.Held = true;
        test.Attach(new DuringFrame(() =>
        {
            test.Stage.Attach(new SceneObject("Avatar", new Picture(), avatar));
            avatar.User = user;
            // The release has to come before FinishUnlessHeld, which would otherwise leave the
            // jobs waiting and the layers blank in this frame.
            test.Workers.Held = false;
            test.Workers.FinishUnlessHeld();
        }));

        test.Frame();

        AssertShows(ColorType.Red8, avatar, head);
        AssertShows(ColorType.Blue6, avatar, hair);
        Assert.False(avatar.Node.Children.Single(child => child.Name == "Spinner").Shown);
    }

    [Fact]
    public void A_new_user_replaces_every_layer_and_a_destroyed_avatar_lets_go_of_all_it_held()
    {
        var (hat, hair) = (Item(AvatarItemType.Hat, ColorType.Red8), Item(AvatarItemType.Hair, ColorType.Blue6, ColorGroup.Hair));
        var (first, second) = (Wearing(model.Client, hat), Wearing(model.User(2), hair));
        var avatar = Avatar(first);
        // Fetched before the user changes, because afterwards the avatar no longer shows the hat
        // and could not be asked for its layer.
        var firstLayer = avatar.LayerObject(hat, hat.Layers[0])!;

        avatar.User = second;
        test.Frame();
        Assert.True(firstLayer.IsDestroyed);
        Assert.Equal([hair], avatar.Items);
        AssertShows(second.Get<UserItemPublicSelections>()![ColorGroup.Hair]!.Type, avatar, hair);

        // No frame runs between taking the first user back and the destruction, so the avatar must
        // also let go of layers it has only just asked for.
        avatar.User = first;
        avatar.Node.Destroy();
        test.Frame();
        // Each load needs its unload; both lists are sorted because the order of release does not
        // matter here.
        Assert.Equal(pictures.Loads.Order(), pictures.Unloads.Order());

        var loads = pictures.Loads.Count;
        // A new hat and a try-on would both make a living avatar of the client load layers. The
        // unchanged number of loads shows that the destroyed one no longer reacts.
        Wearing(first, Item(AvatarItemType.Hat, ColorType.Blue6));
        Shop.Preselect(Item(AvatarItemType.Hair, ColorType.Blue6));
        test.Frame();
        Assert.Empty(avatar.Items);
        Assert.Equal(loads, pictures.Loads.Count);
    }

    // The wings once lay behind every card that an avatar stood on, so that nobody saw them.
    [Fact]
    public void The_wings_lie_on_the_card_behind_the_frame_and_the_layers_in_front_of_both()
    {
        var wings = new Texture(4, 2);
        test.Stage.Attach(new SceneObject(nameof(ManagerAtlases), new ManagerAtlases(
            new Dictionary<InterfaceItemType, Atlas> { [InterfaceItemType.Wings] = new(wings, [new AtlasRegion("wings", 0, 0, 4, 2)]) },
            new Dictionary<ControlsGame.GameItemType, Atlas>())));
        var head = Item(AvatarItemType.Head, ColorType.Red8);
        Wearing(model.Client, head);
        // Separate textures, though equal in size, so that each drawn batch can be recognised by
        // the texture it uses.
        var (card, frame) = (new Texture(1, 1), new Texture(1, 1));
        // No user is assigned by hand: SetSelfUIUser on the card has to pass the client down to
        // the avatar inside the badge, or the search for the head layer below finds nothing.
        test.Attach(
            new UIRoot { Height = 720 },
            new SceneObject(
                "Card",
                new Picture { Texture = card, Width = 200, Height = 100 },
                new SetSelfUIUser(SetSelfUIUser.Target.ThisAndDescendants),
                new SceneObject("Frame", new Picture { Texture = frame, Width = 48, Height = 48, Depth = AvatarBadge.FrameDepth }, AvatarBadge.Build(48))));
        test.Frame();

        var layer = test.Stage.Roots.SelectMany(root => root.FindAllBelow<UITextureUserAvatar>()).Single().LayerObject(head, head.Layers[0])!;
        var drawn = test.Stage.Compositor.DrawList.Batches.Select(batch => batch.Texture).ToList();
        // Distinct keeps the first occurrence of each texture, so the list gives the order in
        // which the four are first drawn, from back to front.
        Assert.Equal([card, wings, frame, layer.Require<Picture>().Texture!], drawn.Distinct());
    }

    /// <summary>
    /// One grey layer under a white mask with one colour, so the finished picture has exactly that
    /// colour. For example, Red8 gives a red pixel unless a group colour or a try-on takes its
    /// place.
    /// </summary>
    private AvatarItem Item(AvatarItemType type, ColorType color, ColorGroup group = ColorGroup.None,
        params (AvatarItemType, AvatarLayerType)[] hides) => new()
        {
            Id = ++nextItemId,
            Type = type,
            Layers = [FakeLayerPictures.Layer("grey", "white")],
            Colors = [new AvatarColor { Group = group, Type = color }],
            HiddenLayers = [.. hides.Select(pair => new Tovek.Collections.Tuple<AvatarItemType, AvatarLayerType> { Item1 = pair.Item1, Item2 = pair.Item2 })],
        };

    /// <summary>
    /// Adds the selections only when the user has none yet, so it can be called again for the same
    /// user to put further items on. An item replaces the worn one of its type.
    /// </summary>
    private static IUser Wearing(IUser user, params AvatarItem[] items)
    {
        if (user.Get<UserItemPublicSelections>() is not { } selections)
        {
            user.AddData(selections = new UserItemPublicSelections());
        }

        foreach (var item in items)
        {
            selections.Select(item);
        }

        return user;
    }

    /// <summary>
    /// Attaches the avatar before giving it a user, then runs one frame so that the layers are
    /// loaded and coloured on return. While workers or pictures are held, the avatar comes back
    /// with its layers still open.
    /// </summary>
    private UITextureUserAvatar Avatar(IUser user)
    {
        var avatar = new UITextureUserAvatar(
            () => new SceneObject("Layer", new Picture(), new UITextureAvatarLayer()),
            () => new SceneObject("Spinner", new Picture()));
        test.Attach(new Picture(), avatar);
        avatar.User = user;
        test.Frame();
        return avatar;
    }

    private static void AssertShows(ColorType color, UITextureUserAvatar avatar, AvatarItem item) =>
        AssertShows(new Color(color.R(), color.G(), color.B()), avatar, item);

    /// <summary>
    /// Reads one pixel of the first layer, which is enough because the fake pictures are uniform.
    /// The differences of the three channels may add up to just under 0.02, about five steps of
    /// 1/255; alpha is not compared.
    /// </summary>
    private static void AssertShows(Color color, UITextureUserAvatar avatar, AvatarItem item)
    {
        var texture = avatar.LayerObject(item, item.Layers[0])?.Require<Picture>().Texture;
        Assert.NotNull(texture);
        var shown = texture.ReadPixels()[0];
        Assert.True(Math.Abs(shown.R - color.R) + Math.Abs(shown.G - color.G) + Math.Abs(shown.B - color.B) < 0.02f, $"Shows {shown}, not {color}");
    }

    /// <summary>Does its work once, in the middle of the first frame that it sees.</summary>
    private sealed class DuringFrame(Action work) : SceneBehaviour
    {
        private Action? pending = work;

        protected override void OnFrame()
        {
            // Cleared after the first run, because a second run would attach the same avatar
            // again.
            pending?.Invoke();
            pending = null;
        }
    }
}
