/*
 * Checks the geometry that a Sprite builds for each SpriteKind, and how a FrameAnimation changes
 * its sprite over time. The geometry tests need no stage: they call BuildGeometry and compare
 * Places, the rectangles in the widget, with Sources, the rectangles in the texture. NewSprite
 * puts the pivot at the bottom left, so places in its 100 by 100 units start at zero.
 */
using System.Linq;
using System.Numerics;
using Tovek.Engine.Graphics;
using Tovek.Engine.Widgets;
using Tovek.Testing;

namespace Tovek.Engine.Tests.Widgets;

public sealed class SpriteTests
{
    [Fact]
    public void A_region_is_counted_from_the_top_and_an_unknown_name_draws_nothing()
    {
        var sprite = new Sprite { SpriteName = "Icon", Atlas = new Atlas(new Texture(200, 100), [new("Icon", 20, 10, 40, 30)]) };
        // Source rectangles count from the bottom: a region 10 pixels from the top and 30 high in
        // a texture of 100 runs from 1 - 0.4 = 0.6 to 1 - 0.1 = 0.9.
        Assert.Equal([new Rect(0.1f, 0.6f, 0.3f, 0.9f)], sprite.BuildGeometry().Sources());

        sprite.SpriteName = "Other";
        Assert.Empty(sprite.BuildGeometry().Vertices);
    }

    [Fact]
    public void Slices_keep_their_borders_at_the_pixel_size_and_swap_them_when_flipped()
    {
        var sprite = NewSprite(SpriteKind.Sliced, TestArt.Frame, pixelSize: 0.5f);
        var geometry = sprite.BuildGeometry();
        // Slices run up each column, starting at the left, so index 4 is the centre. Borders of
        // 10, 20, 30 and 40 pixels at left, bottom, right and top are halved by the pixel size to
        // 5, 10, 15 and 20 units.
        Assert.Equal([new(0, 0, 5, 10), new(0, 10, 5, 80), new(0, 80, 5, 100)], geometry.Places()[..3]);
        Assert.Equal((new Rect(5, 10, 85, 80), new Rect(0.1f, 0.2f, 0.7f, 0.6f)), (geometry.Places()[4], geometry.Sources()[4]));

        (sprite.Flip, sprite.FillsCenter) = (Flip.Both, false);
        // The result can be ignored, because a sprite refills the geometry object it returned
        // before.
        sprite.BuildGeometry();
        // Flipped both ways, the bottom left shows the top right corner, 15 by 20 units, and its
        // source runs backwards from 1.
        Assert.Equal((new Rect(0, 0, 15, 20), new Rect(1, 1, 0.7f, 0.6f)), (geometry.Places()[0], geometry.Sources()[0]));
        Assert.Equal(8, geometry.QuadCount);

        sprite.Resize(0, 0);
        // A sliced sprite cannot become smaller than its borders together: 5 + 15 by 10 + 20.
        Assert.Equal(new Vector2(20, 30), sprite.Size);
    }

    [Fact]
    public void A_slice_without_borders_is_drawn_whole_and_no_widget_shrinks_below_one_unit()
    {
        var sprite = NewSprite(SpriteKind.Sliced, TestArt.Plain);
        var geometry = sprite.BuildGeometry();
        Assert.Equal([new Rect(0, 0, 100, 100)], geometry.Places());
        Assert.Equal([new Rect(0, 0, 1, 1)], geometry.Sources());

        sprite.Resize(0, -5);
        var plain = new Widget { Width = 0, Height = -3 };
        Assert.Equal((new Vector2(1), new Vector2(1)), (sprite.Size, plain.Size));
    }

    [Fact]
    public void Tiles_repeat_the_inner_picture_and_the_last_ones_are_cut()
    {
        var geometry = NewSprite(SpriteKind.Tiled, TestArt.Frame).BuildGeometry();

        // The inner picture is 60 by 40, so tiles of 60 and 40 fill a row, and rows of 40, 40 and
        // 20 fill the height: six quads. The last shows 40 of 60 and 20 of 40 units, hence a
        // source ending at 0.5 and 0.4.
        Assert.Equal([new(0, 0, 60, 40), new(60, 0, 100, 40), new(0, 40, 60, 80)], geometry.Places()[..3]);
        Assert.Equal((6, new Rect(0.1f, 0.2f, 0.5f, 0.4f)), (geometry.QuadCount, geometry.Sources()[^1]));
    }

    [Theory]
    [InlineData(FillDirection.FromLeft, false, 0, 0, 25, 100)]
    [InlineData(FillDirection.FromLeft, true, 75, 0, 100, 100)]
    [InlineData(FillDirection.FromBottom, true, 0, 75, 100, 100)]
    [InlineData(FillDirection.Clockwise, false, 50, 50, 100, 100)]
    [InlineData(FillDirection.Clockwise, true, 50, 50, 0, 100)]
    public void A_quarter_fill_shows_its_part_unstretched(FillDirection direction, bool invert, int x0, int y0, int x1, int y1)
    {
        var sprite = NewSprite(SpriteKind.Filled, TestArt.Plain);
        (sprite.FillDirection, sprite.InvertFill, sprite.FillAmount) = (direction, invert, 0.25f);

        // The inverted clockwise quarter covers the upper left, and its rectangle runs from the
        // centre outwards, so x falls from 50 to 0.
        Assert.Equal([new Rect(x0, y0, x1, y1)], sprite.BuildGeometry().Places());
        Assert.Equal([new Rect(x0 / 100f, y0 / 100f, x1 / 100f, y1 / 100f)], sprite.BuildGeometry().Sources());
    }

    [Theory]
    [InlineData(30, 78.868f, 100)]
    [InlineData(150, 78.868f, 0)]
    [InlineData(210, 21.132f, 0)]
    [InlineData(400, 50, 100)]
    public void A_round_fill_ends_where_its_hand_meets_the_edge(float degrees, float x, float y)
    {
        var sprite = NewSprite(SpriteKind.Filled, TestArt.Plain);
        (sprite.FillDirection, sprite.FillAmount) = (FillDirection.Clockwise, degrees / 360);

        // The hand starts at the top of the centre (50, 50). At 30 degrees it meets the top edge
        // at 50 + 50 * tan 30 = 78.868. The 400 degrees exceed a full turn and end where 360
        // would.
        Assert.Equal(new Vector2(x, y), sprite.BuildGeometry().Vertices[^1].Rounded());
    }

    [Fact]
    public void A_gradient_runs_through_the_slices_by_height()
    {
        var sprite = NewSprite(SpriteKind.Sliced, TestArt.Frame);
        sprite.Gradient = new Gradient(Color.Black, Color.White);

        // Slice edges lie at heights 0, 20, 60 and 100, which give these shares of white.
        Assert.Equal([0, 0.2f, 0.6f, 1], sprite.BuildGeometry().Colors.Select(color => color.R).Distinct());
    }

    [Fact]
    public void A_frame_animation_plays_from_its_enabling_to_its_last_frame_and_only_while_shown()
    {
        using var test = new TestStage();
        var sprite = new Sprite();
        var animation = new FrameAnimation { Frames = ["A", "B"], FramesPerSecond = 1, Enabled = false };
        var node = test.Attach(sprite, animation);

        (animation.Enabled, node.Shown) = (true, false);
        test.Frame(5);
        // Five seconds would have finished two frames at one a second, but hidden time does not
        // count.
        Assert.Equal(("A", true), (sprite.SpriteName, animation.IsPlaying));

        node.Shown = true;
        test.Frame(1.5);
        Assert.Equal(("B", true), (sprite.SpriteName, animation.IsPlaying));
        test.Frame(1);
        // After 2.5 shown seconds the run of two has ended, and the last frame stays.
        Assert.Equal(("B", false), (sprite.SpriteName, animation.IsPlaying));

        (animation.Loops, animation.Enabled) = (true, true);
        test.Frame(2.5);
        // Starts again from zero: 2.5 seconds are half a second into the second round, so A shows.
        Assert.Equal(("A", true), (sprite.SpriteName, animation.IsPlaying));
    }

    private static Sprite NewSprite(SpriteKind kind, string name, float pixelSize = 1) =>
        new() { Atlas = TestArt.NewAtlas(pixelSize), SpriteName = name, Kind = kind, Pivot = Pivot.BottomLeft };
}
