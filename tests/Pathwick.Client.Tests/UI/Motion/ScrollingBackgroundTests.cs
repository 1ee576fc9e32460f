/*
 * Checks that a tiled background scrolls by whole tiles in one period, so that the picture at the
 * end matches the one at the start. The background component works out its figures when it is
 * attached and passes them to the tween beside it, so the test needs no frame.
 */
using System;
using Pathwick.Client.UI.Motion;
using Pathwick.Client.UI.Sprites;
using Tovek.Engine.Widgets;
using Tovek.Testing;
using static Pathwick.Client.UI.Sprites.UISpriteExtended;

namespace Pathwick.Client.Tests.UI.Motion;

public sealed class ScrollingBackgroundTests : IDisposable
{
    private readonly TestStage test = new();

    public void Dispose() => test.Dispose();

    /// <summary>
    /// The tile counts are the smallest whole numbers in the ratio of the speeds, and the period is
    /// count over speed. For 0.5 and 0.75 that is 2 to 3, and both 2 / 0.5 and 3 / 0.75 give 4
    /// seconds. An axis with speed 0 stays at 0.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.75f, 2, 3, 4)]
    [InlineData(0.6f, 0.8f, 3, 4, 5)]
    [InlineData(1f, 0f, 1, 0, 1)]
    [InlineData(0.3f, 0.7f, 3, 7, 10)]
    public void A_period_holds_whole_tiles_on_both_axes(float xSpeed, float ySpeed, float xTiles, float yTiles, float seconds)
    {
        var background = new UITweenAnchorBackground { xScrollSpeed = xSpeed, yScrollSpeed = ySpeed };
        var tween = new TweenAnchor();
        var sprite = new UISpriteExtended
        {
            Atlas = TestArt.NewAtlas(),
            SpriteName = TestArt.Plain,
            Kind = SpriteKind.Tiled,
            tileWidth = new Tile(TileSize.AbsoluteSize, absolute: 72),
            tileHeight = new Tile(TileSize.AbsoluteSize, absolute: 72),
        };
        test.Attach(new UIRoot(), new Tovek.Engine.Scenes.SceneObject("Background", sprite, tween, background));

        // The component writes the tile counts back into its speed fields, replacing the values
        // that were set.
        Assert.Equal((xTiles, yTiles), (background.xScrollSpeed, background.yScrollSpeed));
        Assert.Equal(seconds, tween.Duration, 3);
        // The start lies below by the tiles of one period as a share of the 720 high root; three
        // tiles of 72 give -0.3.
        Assert.Equal(-yTiles * 72 / 720, tween.fromBottomRelative, 3);
        Assert.True(sprite.freePosition);
    }
}
