/*
 * Tests the manager that downloads, colours and shares the pictures of avatar layers, without any
 * widget. The drawing order and the colour arithmetic are checked directly through static methods.
 * The other tests ask for a layer on behalf of a user with LoadLayerImage, let go with
 * UnloadLayerImage, and watch what the callbacks receive. A request passes through two stages,
 * download and colouring, which tests can stop separately with pictures.Holding and
 * test.Workers.Held; results are usually delivered once a frame has run.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Pathwick.Client.Screens.Shop.Avatars;
using Tovek.Engine.Graphics;
using Tovek.Engine.Scenes;
using Tovek.Games.Data.Items;
using Tovek.Games.Data.Users;
using Tovek.Testing;

namespace Pathwick.Client.Tests.Screens.Shop.Avatars;

public sealed class ManagerAvatarsTests : IDisposable
{
    private readonly TestStage test = new();
    private readonly FakeLayerPictures pictures = new();
    private readonly ManagerAvatars avatars = new();
    private readonly User user = new(1);

    public ManagerAvatarsTests()
    {
        avatars.Pictures = pictures;
        test.Stage.Attach(new SceneObject(nameof(ManagerAvatars), avatars));
    }

    public void Dispose() => test.Dispose();

    /// <summary>
    /// The two background layers enclose the others: 1 for the back and 36 for the front, with head
    /// and hair between them. An unknown layer type gets 0.
    /// </summary>
    [Theory]
    [InlineData(AvatarItemType.Background, AvatarLayerType.Front, 36)]
    [InlineData(AvatarItemType.Background, AvatarLayerType.Back, 1)]
    [InlineData(AvatarItemType.Head, AvatarLayerType.Front, 14)]
    [InlineData(AvatarItemType.Hair, AvatarLayerType.Front, 30)]
    [InlineData(AvatarItemType.Hair, AvatarLayerType.Unknown, 0)]
    public void Layers_are_drawn_in_the_fixed_order(AvatarItemType itemType, AvatarLayerType layerType, int depth) =>
        Assert.Equal(depth, ManagerAvatars.GetLayerDepth(itemType, layerType));

    /// <summary>
    /// In the first row 0.25 lies below the middle and gives 2 * 0.25 * 1 = 0.5, while 0.75 lies
    /// above it and gives 1 - 2 * 0.25 * 1 = 0.5. A half grey mask goes halfway from the source to
    /// that result, so 0.25 becomes 0.375. The outcome is then multiplied by alpha, even where the
    /// mask has no colour.
    /// </summary>
    public static TheoryData<Color, Color, Color?, Color> Colorings => new()
    {
        // source, mask, colour of the mask, result
        { new(0.25f, 0.75f, 0.5f), Color.White, new Color(1, 0, 0.2f), new(0.5f, 0.5f, 0.2f) },
        { new(0.25f, 0.75f, 0.5f, 0.5f), Color.White, new Color(1, 0, 0.2f), new(0.25f, 0.25f, 0.1f, 0.5f) },
        { new(0.25f, 0.75f, 0.5f), new(0.5f, 0.5f, 0.5f), new Color(1, 0, 0.2f), new(0.375f, 0.625f, 0.35f) },
        { new(0.25f, 0.75f, 0.5f), Color.Black, new Color(1, 0, 0.2f), new(0.25f, 0.75f, 0.5f) },
        { new(0.25f, 0.75f, 0.5f, 0.5f), Color.White, null, new(0.125f, 0.375f, 0.25f, 0.5f) },
        { new(0.25f, 0.75f, 0.5f, 0), Color.White, new Color(1, 0, 0.2f), Color.Clear },
    };

    [Theory]
    [MemberData(nameof(Colorings))]
    public void A_mask_blends_the_overlay_of_its_colour_into_the_source_premultiplied(Color source, Color mask, Color? color, Color result)
    {
        var colored = ManagerAvatars.ColorizeLayer(Uniform(source), [Uniform(mask)], [color]);

        // The first and last pixel together show that the whole array was worked through.
        AssertClose(result, colored[0]);
        AssertClose(result, colored[^1]);
    }

    [Fact]
    public void A_later_mask_blends_over_an_earlier_one_and_a_mask_without_a_colour_is_skipped()
    {
        var grey = new Color(0.5f, 0.5f, 0.5f);

        // Three masks but two colours, so the third has none and is skipped. Each overlay starts
        // from the grey source: laid over the red result instead, blue would leave the red channel
        // at 1 - 2 * 0 * 1 = 1, and the pixel would not be pure blue.
        var colored = ManagerAvatars.ColorizeLayer(Uniform(grey), [Uniform(Color.White), Uniform(Color.White), Uniform(Color.White)],
            [new Color(1, 0, 0), new Color(0, 0, 1)]);

        AssertClose(new Color(0, 0, 1), colored[0]);
    }

    [Fact]
    public void An_equal_request_shares_the_texture_until_its_last_holder_lets_go()
    {
        var layer = FakeLayerPictures.Layer("grey", "white");
        var delivered = new List<Texture?>();

        avatars.LoadLayerImage(user, layer, [ColorType.Red8], delivered.Add, queued: false);
        test.Frame();
        // No frame follows, so a request equal to a finished one has to be answered at once, with
        // the same texture.
        avatars.LoadLayerImage(user, layer, [ColorType.Red8], delivered.Add, queued: false);

        Assert.Equal(2, delivered.Count);
        Assert.Same(delivered[0], delivered[1]);
        AssertClose(new Color(1, 0, 0), delivered[0]!.ReadPixels()[5000]);

        // Two requests mean two holds, so the texture must survive the first release.
        avatars.UnloadLayerImage(user, layer);
        Assert.False(delivered[0]!.IsDestroyed);
        avatars.UnloadLayerImage(user, layer);
        // One release more than there were requests; the lists below show that each picture is
        // still given back only once.
        avatars.UnloadLayerImage(user, layer);
        Assert.True(delivered[0]!.IsDestroyed);
        Assert.Equal(["grey", "white"], pictures.Loads);
        Assert.Equal(["grey", "white"], pictures.Unloads);
    }

    [Fact]
    public void Colours_in_another_order_are_coloured_anew_and_a_layer_shown_again_is_not_downloaded_again()
    {
        // White for slot 0 and black for slot 1, so only the first colour shows and swapping the
        // two turns the picture from red to blue.
        var layer = FakeLayerPictures.Layer("grey", "white", "black");
        var delivered = new List<Texture?>();
        avatars.LoadLayerImage(user, layer, [ColorType.Red8, ColorType.Blue6], delivered.Add, queued: false);
        test.Frame();

        avatars.LoadLayerImage(user, layer, [ColorType.Blue6, ColorType.Red8], delivered.Add, queued: false);
        // Checked before the next frame: asking for new colours destroys the user's old texture at
        // once and does not wait for its successor.
        Assert.True(delivered[0]!.IsDestroyed);
        test.Frame();
        AssertClose(new Color(0, 0, 1), delivered[1]!.ReadPixels()[0]);

        avatars.UnloadLayerImage(user, layer);
        avatars.UnloadLayerImage(user, layer);
        // Both holds are gone by now, yet the list of loads must stay at its three names although
        // the layer is coloured a third time.
        avatars.LoadLayerImage(user, layer, [ColorType.Red8, ColorType.Blue6], delivered.Add, queued: false);
        test.Frame();

        Assert.Equal(3, delivered.Count);
        Assert.Equal(["grey", "white", "black"], pictures.Loads);
    }

    [Fact]
    public void Users_share_the_pictures_of_a_layer_until_the_last_of_them_lets_go()
    {
        var (layer, other) = (FakeLayerPictures.Layer("grey", "white"), new User(2));
        var delivered = new List<Texture?>();
        // With the downloads held, the second user asks while the first is still waiting, and must
        // join the same two downloads.
        pictures.Holding = true;

        avatars.LoadLayerImage(user, layer, [ColorType.Red8], delivered.Add, queued: false);
        avatars.LoadLayerImage(other, layer, [ColorType.Blue6], delivered.Add, queued: false);
        pictures.DeliverAll();
        test.Frame();
        Assert.Equal(["grey", "white"], pictures.Loads);
        AssertClose(new Color(1, 0, 0), delivered[0]!.ReadPixels()[0]);
        AssertClose(new Color(0, 0, 1), delivered[1]!.ReadPixels()[0]);

        avatars.UnloadLayerImage(user, layer);
        // The second user still holds the layer, so nothing may be given back yet.
        Assert.Empty(pictures.Unloads);
        avatars.UnloadLayerImage(other, layer);
        Assert.Equal(["grey", "white"], pictures.Unloads);
    }

    [Fact]
    public void A_colouring_that_was_overtaken_by_newer_colours_is_dropped_even_when_it_finishes_last()
    {
        var layer = FakeLayerPictures.Layer("grey", "white");
        var delivered = new List<Texture?>();
        test.Workers.Held = true;

        avatars.LoadLayerImage(user, layer, [ColorType.Red8], delivered.Add, queued: false);
        avatars.LoadLayerImage(user, layer, [ColorType.Blue6], delivered.Add, queued: false);
        // Finishes the newer blue colouring first and the outdated red one last. Both callbacks
        // still receive blue, because the late result is dropped.
        test.Workers.Finish(1);
        test.Workers.Finish(0);
        test.Frame();

        Assert.Equal(2, delivered.Count);
        Assert.All(delivered, texture => AssertClose(new Color(0, 0, 1), texture!.ReadPixels()[0]));
    }

    [Fact]
    public void Queued_requests_of_a_user_run_two_at_a_time_in_order_and_users_do_not_hold_each_other_back()
    {
        var other = new User(2);
        // The layers look alike but are separate objects, so each one is a request of its own.
        var layers = Enumerable.Range(0, 4).Select(_ => FakeLayerPictures.Layer("grey", "white")).ToList();
        var delivered = new List<int>();
        test.Workers.Held = true;

        for (var i = 0; i < 3; i++)
        {
            // A for loop has one variable that all its callbacks would share, so each needs its
            // own copy to report the right number.
            var index = i;
            avatars.LoadLayerImage(user, layers[i], [ColorType.Red8], _ => delivered.Add(index), queued: true);
        }

        avatars.LoadLayerImage(other, layers[0], [ColorType.Red8], _ => delivered.Add(10), queued: true);
        avatars.LoadLayerImage(user, layers[3], [ColorType.Blue6], _ => delivered.Add(20), queued: false);
        // Two queued jobs of the first user, one of the other user and the one that skips the
        // queue; the third queued request is still waiting.
        Assert.Equal(4, test.Workers.Count);

        // The third waits for one of the first two; it starts as the second calls back.
        test.Workers.Finish(1);
        test.Frame();
        Assert.Equal([1], delivered);
        // One job finished and the waiting third took its place, so the count is 4 - 1 + 1 = 4.
        Assert.Equal(4, test.Workers.Count);

        test.Workers.Held = false;
        test.Frames(3);
        Assert.Equal([0, 1, 2, 10, 20], delivered.Order());
    }

    [Fact]
    public void Letting_go_before_the_result_calls_back_without_a_texture_and_drops_a_queued_request()
    {
        // Only the first layer has a mask; the others need no colours, and each would load just
        // its grey picture.
        var (first, second, third) = (FakeLayerPictures.Layer("grey", "white"), FakeLayerPictures.Layer(), FakeLayerPictures.Layer());
        var delivered = new List<(string, Texture?)>();
        pictures.Holding = true;

        avatars.LoadLayerImage(user, first, [ColorType.Red8], texture => delivered.Add(("first", texture)), queued: true);
        avatars.LoadLayerImage(user, second, [], texture => delivered.Add(("second", texture)), queued: true);
        avatars.LoadLayerImage(user, third, [], texture => delivered.Add(("third", texture)), queued: true);
        // Two requests fill the queue, so the third has not started: it is called back with null
        // and its picture is not asked for.
        avatars.UnloadLayerImage(user, third);
        // The first is still downloading. It also ends with null and gives its two pictures back,
        // and their later arrival must not call it again.
        avatars.UnloadLayerImage(user, first);
        pictures.DeliverAll();
        test.Frames(2);

        Assert.Equal([("third", null), ("first", null)], delivered.Take(2));
        Assert.Equal("second", delivered[2].Item1);
        Assert.NotNull(delivered[2].Item2);
        Assert.Equal(["grey", "white", "grey"], pictures.Loads);
        Assert.Equal(["grey", "white"], pictures.Unloads);
    }

    /// <summary>
    /// Either the picture or its mask has 64 pixels a side instead of 128, and one of them is
    /// enough to end the request.
    /// </summary>
    [Theory]
    [InlineData("small", "white")]
    [InlineData("grey", "small")]
    public void A_picture_of_the_wrong_size_ends_the_request_without_a_texture(string picture, string mask)
    {
        var layer = FakeLayerPictures.Layer(picture, mask);
        var delivered = new List<Texture?>();

        avatars.LoadLayerImage(user, layer, [ColorType.Red8], delivered.Add, queued: true);
        test.Frame();
        // Asks again with other colours and without a frame afterwards, so this request too must
        // be answered with null at once, and no colouring may start.
        avatars.LoadLayerImage(user, layer, [ColorType.Blue6], delivered.Add, queued: false);

        Assert.Equal([null, null], delivered);
        Assert.Equal(0, test.Workers.Count);
    }

    private static Color[] Uniform(Color color) => Enumerable.Repeat(color, ManagerAvatars.WIDTH * ManagerAvatars.HEIGHT).ToArray();

    /// <summary>
    /// Allows each channel, alpha included, to be off by one step of 1/255, which leaves room for
    /// rounding to bytes.
    /// </summary>
    private static void AssertClose(Color expected, Color actual)
    {
        const float Tolerance = 1 / 255f;
        Assert.True(
            Math.Abs(expected.R - actual.R) <= Tolerance && Math.Abs(expected.G - actual.G) <= Tolerance
            && Math.Abs(expected.B - actual.B) <= Tolerance && Math.Abs(expected.A - actual.A) <= Tolerance,
            $"Expected {expected}, got {actual}");
    }
}
