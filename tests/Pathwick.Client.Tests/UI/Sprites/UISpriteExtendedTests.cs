/*
 * Checks the geometry UISpriteExtended builds for sliced, partly filled, turned and tiled
 * pictures, and how it rounds its position. Each test changes a few settings of one prepared
 * sprite and reads the resulting quads, with Places giving where they are drawn and Sources which
 * part of the picture they show. Only the position test needs a stage, because anchors work
 * against a parent.
 */
using System.Linq;
using System.Numerics;
using Pathwick.Client.UI.Sprites;
using Tovek.Engine.Graphics;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;
using Tovek.Testing;
using static Pathwick.Client.UI.Sprites.UISpriteExtended;

namespace Pathwick.Client.Tests.UI.Sprites;

public sealed class UISpriteExtendedTests
{
    /// <summary>
    /// The expected numbers rest on this sprite: 200 by 100 units with its bottom left corner at 0,
    /// 0, and a picture whose own borders are 10 left, 20 bottom, 30 right and 40 top.
    /// </summary>
    private readonly UISpriteExtended sprite = new()
    {
        Atlas = TestArt.NewAtlas(),
        SpriteName = TestArt.Frame,
        Kind = SpriteKind.Sliced,
        Pivot = Pivot.BottomLeft,
        Width = 200,
    };

    [Fact]
    public void Each_border_follows_its_own_mode_also_when_the_sprite_shrinks()
    {
        sprite.bottomBorder = new Border(BorderSize.AbsoluteSize, absolute: 3);
        sprite.rightBorder = new Border(BorderSize.BasedOnWidth, 0.1f);
        sprite.topBorder = new Border(BorderSize.BasedOnHeight, 0.75f);

        sprite.Height = 50;

        // Left keeps the picture's 10, bottom is the fixed 3, right is 0.1 * 200 = 20, and top is
        // 0.75 * 50 = 37.5, cut to 37. The height may go to 50 although the picture's own borders
        // would need 20 + 40.
        Assert.Equal((new Insets(10, 3, 20, 37), 50), (sprite.SliceBorder, sprite.Height));
        // The middle quad still samples between the picture's own borders, since the modes change
        // only the drawn size.
        Assert.Equal(new Rect(0.1f, 0.2f, 0.7f, 0.6f), sprite.BuildGeometry().Sources()[4]);
    }

    [Theory]
    [InlineData(0, false, new float[] { 0, 0, 0, 0 }, new float[] { 0, 0, 0, 0 })]
    [InlineData(0.025f, false, new float[] { 0, 5, 5, 5 }, new[] { 0, 0.05f, 0.05f, 0.05f })]
    [InlineData(0.45f, false, new float[] { 0, 10, 90, 90 }, new[] { 0, 0.1f, 0.4f, 0.4f })]
    [InlineData(0.9f, false, new float[] { 0, 10, 170, 180 }, new[] { 0, 0.1f, 0.7f, 0.8f })]
    [InlineData(1, false, new float[] { 0, 10, 170, 200 }, new[] { 0, 0.1f, 0.7f, 1 })]
    [InlineData(0, true, new float[] { 200, 200, 200, 200 }, new float[] { 1, 1, 1, 1 })]
    [InlineData(0.55f, true, new float[] { 90, 90, 170, 200 }, new[] { 0.4f, 0.4f, 0.7f, 1 })]
    public void A_sliced_fill_shortens_only_the_slice_in_which_the_cut_falls(float amount, bool invert, float[] xs, float[] us)
    {
        (sprite.slicedFilled, sprite.FillAmount, sprite.InvertFill) = (true, amount, invert);

        // For 0.45 the cut lies at 0.45 * 200 = 90, in the middle slice from 10 to 170. Its source
        // ends at 0.1 + 80 / 160 * 0.6 = 0.4, and the right slice shrinks to nothing there.
        Assert.Equal(xs, ColumnLines(sprite.BuildGeometry().Places()));
        Assert.Equal(us, ColumnLines(sprite.BuildGeometry().Sources()));

        // The nine quads run column by column, three to each, so 0, 3 and 6 start the columns.
        static float[] ColumnLines(Rect[] quads) => [quads[0].Left, quads[3].Left, quads[6].Left, quads[6].Right];
    }

    [Fact]
    public void A_sliced_fill_without_borders_follows_the_plain_fill_direction()
    {
        (sprite.slicedFilled, sprite.slicedFillDirection, sprite.FillAmount) = (true, SlicedFillDirection.Vertical, 0.5f);
        // Half of the height is 50, below the top border's start at 60, so the top right quad
        // collapses to a line at 50.
        Assert.Equal(new Rect(170, 50, 200, 50), sprite.BuildGeometry().Places()[^1]);

        sprite.SpriteName = TestArt.Plain;
        Assert.Equal([new Rect(0, 0, 100, 100)], sprite.BuildGeometry().Places());
    }

    [Theory]
    [InlineData(Rotation.ClockWise, 0, 100, 20, 90, 60)]
    [InlineData(Rotation.AntiClockWise, 200, 0, 180, 10, 60)]
    [InlineData(Rotation.HalfLoop, 200, 100, 190, 80, 40)]
    public void A_turned_picture_stays_in_its_rectangle_and_its_corner_keeps_its_size(
        Rotation rotation, int x0, int y0, int x1, int y1, int minWidth)
    {
        sprite.rotation = rotation;

        // The bottom left corner is 10 by 20. A clockwise turn takes it to the top left as 20 by
        // 10, and the least width becomes bottom plus top, 20 + 40 = 60.
        Assert.Equal(new Rect(x0, y0, x1, y1), sprite.BuildGeometry().Places()[0]);
        Assert.Equal(minWidth, sprite.MinWidth);
    }

    [Fact]
    public void Tiles_keep_their_chosen_size_through_a_quarter_turn_and_tiny_ones_draw_nothing()
    {
        (sprite.Kind, sprite.rotation) = (SpriteKind.Tiled, Rotation.ClockWise);
        sprite.tileWidth = new Tile(TileSize.AbsoluteSize, absolute: 50);
        sprite.tileHeight = new Tile(TileSize.BasedOnWidth, 0.1f);
        // The tile is 50 wide and 0.1 * 200 = 20 high; the turn lays its height along x and its
        // width down y.
        Assert.Equal([new Vector2(20, -50)], sprite.BuildGeometry().Places().Select(tile => tile.Size).Distinct());

        sprite.tileHeight = new Tile(TileSize.AbsoluteSize, absolute: 3);
        Assert.Empty(sprite.BuildGeometry().Vertices);
    }

    [Theory]
    [InlineData(false, 10.4f, 10)]
    [InlineData(true, 10.4f, 10.4f)]
    [InlineData(true, 10.02f, 10)]
    public void A_free_position_is_not_rounded_unless_it_is_all_but_whole(bool free, float exact, float expected)
    {
        using var test = new TestStage();
        sprite.freePosition = free;
        // The parent is 100 wide, so the anchor asks for exactly the given position.
        sprite.Left = Anchor.ToParent(exact / 100);

        test.Attach(new Widget { Pivot = Pivot.BottomLeft }, new SceneObject("Sprite", sprite));
        test.Frames(2);

        Assert.Equal(expected, sprite.Node.Position.X, precision: 3);
    }
}
