/*
 * Builds the sprite's geometry in two stages: Fill picks a way to draw by the kind of sprite, then
 * Turn rotates the finished vertices about the centre. A quarter turn also squeezes the picture so
 * that it still covers the unturned rectangle. Borders and tiles are therefore enlarged by Stretch
 * beforehand, and the squeeze brings them back to the size that Border and Tile measured.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Tovek.Engine.Graphics;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;

namespace Pathwick.Client.UI.Sprites;

/// <summary>A sprite with borders and tiles of a chosen size, a sliced fill, quarter turns and an unrounded position.</summary>
public sealed class UISpriteExtended : Sprite
{
    private const float NegligibleSquaredShift = 0.001f;

    public enum BorderSize
    {
        /// <summary>
        /// Has to stay first: a border left unset is the default struct, whose zero size then means
        /// the picture's own border. The same holds for TileSize.
        /// </summary>
        RealSize,
        BasedOnHeight,
        BasedOnWidth,
        AbsoluteSize,
    }

    public enum TileSize
    {
        RealSize,
        BasedOnHeight,
        BasedOnWidth,
        AbsoluteSize,
    }

    public enum Rotation
    {
        None,
        ClockWise,
        AntiClockWise,
        HalfLoop,
    }

    public enum SlicedFillDirection
    {
        Horizontal,
        Vertical,
    }

    /// <summary>Whether a sliced sprite is cut at its fill amount, while its borders keep their size.</summary>
    public bool slicedFilled { get; set => SetVisual(ref field, value); }

    /// <summary>
    /// Matters only with borders; without them the fill goes through FillPartly, which is not given
    /// it.
    /// </summary>
    public SlicedFillDirection slicedFillDirection { get; set => SetVisual(ref field, value); }

    /// <summary>
    /// The four borders name the picture's own edges, as slicing comes before the turn.
    /// </summary>
    public Border leftBorder { get; set => SetSource(ref field, value); }

    public Border rightBorder { get; set => SetSource(ref field, value); }

    public Border bottomBorder { get; set => SetSource(ref field, value); }

    public Border topBorder { get; set => SetSource(ref field, value); }

    public Tile tileHeight { get; set => SetVisual(ref field, value); }

    public Tile tileWidth { get; set => SetVisual(ref field, value); }

    /// <summary>Turns the picture inside the rectangle, which itself stays as it is.</summary>
    public Rotation rotation { get; set => SetSource(ref field, value); }

    /// <summary>Whether anchors leave the position unrounded, so that a slow movement is smooth.</summary>
    public bool freePosition { get; set => SetVisual(ref field, value); }

    public override Insets SliceBorder => Region?.Border is { } real
        ? new Insets(
            leftBorder.Measure(real.Left, Size),
            bottomBorder.Measure(real.Bottom, Size),
            rightBorder.Measure(real.Right, Size),
            topBorder.Measure(real.Top, Size))
        : default;

    /// <summary>
    /// A quarter turn lays the picture's height across the rectangle, so the two minimums change
    /// places.
    /// </summary>
    public override int MinWidth => IsQuarterTurned ? base.MinHeight : base.MinWidth;

    public override int MinHeight => IsQuarterTurned ? base.MinWidth : base.MinHeight;

    private bool IsQuarterTurned => rotation is Rotation.ClockWise or Rotation.AntiClockWise;

    /// <summary>The factor on borders and tiles that the squeeze of a quarter turn takes back.</summary>
    private Vector2 Stretch => IsQuarterTurned ? Size / new Vector2(Height, Width) : Vector2.One;

    protected override Vector2 Settle(Vector2 exact)
    {
        var rounded = base.Settle(exact);
        // The limit is on the squared distance: a shift of 0.03 gives 0.0009 and stays rounded,
        // one of 0.04 gives 0.0016 and keeps the exact position.
        return freePosition && Vector2.DistanceSquared(exact, rounded) > NegligibleSquaredShift ? exact : rounded;
    }

    protected override void Fill(Geometry geometry)
    {
        switch (Kind)
        {
            // Has to precede the plain sliced case, which would otherwise draw a bordered sprite
            // uncut.
            case SpriteKind.Sliced when slicedFilled:
                SlicedFilledFill(geometry);
                break;
            case SpriteKind.Sliced when SliceBorder != default:
                var (columns, rows) = Slice(Stretch);
                FillSliced(geometry, columns, rows);
                break;
            case SpriteKind.Tiled:
                var tile = new Vector2(tileWidth.Measure(InnerSize.X, Size), tileHeight.Measure(InnerSize.Y, Size)) * PixelSize;
                // In a 200 by 100 rectangle, a tile of 30 by 30 is laid out as 60 by 15, which the
                // squeeze makes 30 by 30 again.
                FillTiled(geometry, IsQuarterTurned ? Vector2.Truncate(tile * Stretch) : tile);
                break;
            default:
                base.Fill(geometry);
                break;
        }

        if (rotation != Rotation.None)
        {
            Turn(geometry);
        }
    }

    private void SlicedFilledFill(Geometry geometry)
    {
        if (SliceBorder == default)
        {
            FillPartly(geometry);
            return;
        }

        var (columns, rows) = Slice(Stretch);
        var (from, to) = FilledRange;
        var horizontal = slicedFillDirection == SlicedFillDirection.Horizontal;
        FillSliced(geometry, horizontal ? columns.Cut(from, to) : columns, horizontal ? rows : rows.Cut(from, to));
    }

    private void Turn(Geometry geometry)
    {
        var degrees = rotation switch
        {
            Rotation.ClockWise => -90,
            Rotation.AntiClockWise => 90,
            _ => 180,
        };
        var center = LocalRect.Center;
        // In a 200 by 100 rectangle Stretch is (2, 0.5), so the scale (0.5, 2) makes the picture
        // 100 by 200 and the rotation lays it over 200 by 100 again. The scale stands on the left
        // because the left matrix is applied first. For a half turn it is one.
        var turn = Matrix3x2.CreateScale(Vector2.One / Stretch) * Degrees.ToMatrix(degrees);
        // The span refers to the list's own storage, so vertices change in place; nothing may be
        // added to the list during the loop.
        foreach (ref var vertex in CollectionsMarshal.AsSpan(geometry.Vertices))
        {
            vertex = center + Vector2.Transform(vertex - center, turn);
        }
    }

    /// <summary>How thick one border slice is drawn, before the atlas's pixel size.</summary>
    public readonly record struct Border(BorderSize size, float relative = 0, int absolute = 0)
    {
        /// <summary>
        /// The cast drops the fraction: 0.25 of a height of 50 gives 12.
        /// </summary>
        public int Measure(int real, Vector2 reference) => size switch
        {
            BorderSize.RealSize => real,
            BorderSize.BasedOnHeight => (int)(relative * reference.Y),
            BorderSize.BasedOnWidth => (int)(relative * reference.X),
            BorderSize.AbsoluteSize => absolute,
            _ => 0,
        };
    }

    /// <summary>How long a tile is along one axis, before the atlas's pixel size.</summary>
    public readonly record struct Tile(TileSize size, float relative = 0, int absolute = 0)
    {
        public float Measure(float real, Vector2 reference) => size switch
        {
            TileSize.BasedOnHeight => relative * reference.Y,
            TileSize.BasedOnWidth => relative * reference.X,
            TileSize.AbsoluteSize => absolute,
            _ => real,
        };
    }
}
