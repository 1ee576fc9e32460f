using System;
using System.Numerics;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Sprites;
using Tovek.Engine.Widgets;

namespace Pathwick.Client.UI.Motion;

/// <summary>Sets up the <see cref="TweenAnchor"/> of a tiled sprite so that each period moves it by whole tiles.</summary>
public sealed class UITweenAnchorBackground : BoundBehaviour
{
    private const float SpeedResolution = 1000;

    /// <summary>Tiles per second to the right; after the set-up, the tiles of one period.</summary>
    public float xScrollSpeed = 0.5f;

    /// <summary>Tiles per second upwards; after the set-up, the tiles of one period.</summary>
    public float yScrollSpeed = 0.75f;

    protected override BindingSpan Span => BindingSpan.FromCreation;

    protected override void Bind(Subscriptions subscriptions)
    {
        if (xScrollSpeed == 0 && yScrollSpeed == 0)
        {
            return;
        }

        var (sprite, tween) = (Node.Require<UISpriteExtended>(), Node.Require<TweenAnchor>());
        sprite.freePosition = true;

        var (x, y) = (WholeSpeed(xScrollSpeed), WholeSpeed(yScrollSpeed));
        var divisor = (int)BigInteger.GreatestCommonDivisor(x, y);
        var tiles = new Vector2(x / divisor, y / divisor);
        tween.Duration = x != 0 ? tiles.X / xScrollSpeed : tiles.Y / yScrollSpeed;
        (xScrollSpeed, yScrollSpeed) = (tiles.X, tiles.Y);

        // The anchors are fractions of the screen, so they are good for one shape of the window only.
        var screen = Stage.Screen;
        subscriptions.Follow(h => screen.Resized += h, h => screen.Resized -= h, () => Aim(tween, tiles * TileShare(sprite)));
    }

    private static int WholeSpeed(float speed) =>
        Math.Sign(speed) * Math.Max(1, (int)MathF.Round(Math.Abs(speed) * SpeedResolution));

    // The rectangle juts out by the whole travel: first on the side that it comes from, and last on the side that it goes to.
    private static void Aim(TweenAnchor tween, Vector2 travel)
    {
        var (forth, back) = (Vector2.Max(travel, Vector2.Zero), Vector2.Min(travel, Vector2.Zero));
        (tween.fromLeftRelative, tween.fromRightRelative) = (-forth.X, 1 - back.X);
        (tween.fromBottomRelative, tween.fromTopRelative) = (-forth.Y, 1 - back.Y);
        (tween.toLeftRelative, tween.toRightRelative) = (back.X, 1 + forth.X);
        (tween.toBottomRelative, tween.toTopRelative) = (back.Y, 1 + forth.Y);
    }

    /// <summary>The size of one tile as a fraction of the screen's.</summary>
    private Vector2 TileShare(UISpriteExtended sprite)
    {
        var root = UIRoot.Of(Node) ?? throw new InvalidOperationException($"'{Node.Path}' is under no root");
        var screen = new Vector2(root.Width, root.Height);
        var tile = new Vector2(
            sprite.tileWidth.Measure(sprite.Region?.InnerWidth ?? 0, screen),
            sprite.tileHeight.Measure(sprite.Region?.InnerHeight ?? 0, screen));
        return tile * sprite.PixelSize / screen;
    }
}
