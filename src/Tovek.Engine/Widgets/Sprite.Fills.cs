using System;
using System.Numerics;
using Tovek.Engine.Graphics;

namespace Tovek.Engine.Widgets;

// These are the steps of a fill, which runs only while the sprite has an atlas and a region.
public partial class Sprite
{
    private const float SmallestTile = 2;

    /// <summary>The size of the picture inside its borders, in pixels of the atlas.</summary>
    protected Vector2 InnerSize => new(Source.InnerWidth, Source.InnerHeight);

    /// <summary>The texture coordinates of the whole picture, swapped as it is flipped.</summary>
    protected Rect OuterSource => Flipped(Texture.CoordinatesOf(Source.X, Source.Y, Source.Width, Source.Height));

    /// <summary>The texture coordinates of the picture inside its borders, swapped as it is flipped.</summary>
    protected Rect InnerSource => Flipped(Texture.CoordinatesOf(
        Source.X + Source.Border.Left, Source.Y + Source.Border.Top, Source.InnerWidth, Source.InnerHeight));

    private Texture Texture => Atlas?.Texture ?? throw new InvalidOperationException("The sprite has no atlas");

    private AtlasRegion Source => Region ?? throw new InvalidOperationException($"The atlas has no '{SpriteName}'");

    /// <summary>The drawing colour with the gradient as it is at a height in the sprite's own space.</summary>
    protected Color ColorAt(float y) =>
        Gradient is { } gradient && DrawingRect is { Height: > 0 } area
            ? DrawingColor * gradient.At((y - area.Bottom) / area.Height)
            : DrawingColor;

    protected void FillSimple(Geometry geometry) => AddQuad(geometry, DrawingRect, OuterSource);

    /// <summary>Draws the part that the fill amount, its direction and the invert switch give.</summary>
    protected void FillPartly(Geometry geometry)
    {
        if (FillDirection == FillDirection.Clockwise)
        {
            FillRound(geometry);
        }
        else if (FillAmount > 0)
        {
            var (from, to) = FilledRange;
            var part = FillDirection == FillDirection.FromLeft ? new Rect(from, 0, to, 1) : new Rect(0, from, 1, to);
            AddQuad(geometry, DrawingRect.Part(part), OuterSource.Part(part));
        }
    }

    /// <summary>The fractions of the length between which a straight fill shows.</summary>
    protected (float From, float To) FilledRange => InvertFill ? (1 - FillAmount, 1) : (0, FillAmount);

    /// <summary>Parts the drawing rectangle at the border, whose thickness is multiplied by the given stretch.</summary>
    protected (SliceAxis Columns, SliceAxis Rows) Slice(Vector2 stretch)
    {
        var (border, area, outer, inner) = (SliceBorder, DrawingRect, OuterSource, InnerSource);
        var thickness = Flipped(new Rect(border.Left, border.Bottom, border.Right, border.Top));
        var low = area.Min + thickness.Min * stretch * PixelSize;
        var high = area.Max - thickness.Max * stretch * PixelSize;
        return (
            new SliceAxis(new(area.Left, low.X, high.X, area.Right), new(outer.Left, inner.Left, inner.Right, outer.Right)),
            new SliceAxis(new(area.Bottom, low.Y, high.Y, area.Top), new(outer.Bottom, inner.Bottom, inner.Top, outer.Top)));
    }

    /// <summary>Draws the nine slices column by column, each from the bottom up.</summary>
    protected void FillSliced(Geometry geometry, SliceAxis columns, SliceAxis rows)
    {
        for (var x = 0; x < 3; x++)
        {
            for (var y = 0; y < 3; y++)
            {
                if (FillsCenter || (x, y) != (1, 1))
                {
                    AddQuad(
                        geometry,
                        new Rect(columns.Places[x], rows.Places[y], columns.Places[x + 1], rows.Places[y + 1]),
                        new Rect(columns.Sources[x], rows.Sources[y], columns.Sources[x + 1], rows.Sources[y + 1]));
                }
            }
        }
    }

    /// <summary>Repeats the inner picture from the lower left, cutting the last tiles at the edges.</summary>
    protected void FillTiled(Geometry geometry, Vector2 tile)
    {
        if (tile.X < SmallestTile || tile.Y < SmallestTile)
        {
            return;
        }

        var (area, source) = (DrawingRect, InnerSource);

        // Each tile begins at the very value at which its neighbour ends, so that no seam can open between them.
        for (var y = area.Bottom; y < area.Top; y += tile.Y)
        {
            for (var x = area.Left; x < area.Right; x += tile.X)
            {
                var place = new Rect(x, y, x + tile.X, y + tile.Y).Intersection(area);
                AddQuad(geometry, place, source.Part(new Rect(Vector2.Zero, place.Size / tile)));
            }
        }
    }

    // One quad for each quarter begun: from the middle out to where the quarter starts, and round to where the fill ends.
    private void FillRound(Geometry geometry)
    {
        var (area, source) = (DrawingRect, OuterSource);
        var start = Vector2.UnitY;
        for (var remaining = FillAmount * 4; remaining > 0; remaining--)
        {
            var end = new Vector2(start.Y, -start.X);
            var angle = Math.Min(remaining, 1) * MathF.PI / 2;
            var beforeCorner = remaining < 0.5f;
            var tip = beforeCorner ? start + end * MathF.Tan(angle) : end + start * MathF.Tan(MathF.PI / 2 - angle);
            foreach (var point in (ReadOnlySpan<Vector2>)[Vector2.Zero, start, beforeCorner ? tip : start + end, tip])
            {
                var fractions = (new Vector2(InvertFill ? -point.X : point.X, point.Y) + Vector2.One) / 2;
                var place = area.At(fractions);
                geometry.AddVertex(Texture, place, source.At(fractions), ColorAt(place.Y));
            }

            start = end;
        }
    }

    private void AddQuad(Geometry geometry, Rect place, Rect source) =>
        geometry.AddQuad(Texture, place, source, ColorAt(place.Bottom), ColorAt(place.Top));

    private Rect Flipped(Rect rect)
    {
        var (left, right) = (Flip & Flip.Horizontal) != 0 ? (rect.Right, rect.Left) : (rect.Left, rect.Right);
        var (bottom, top) = (Flip & Flip.Vertical) != 0 ? (rect.Top, rect.Bottom) : (rect.Bottom, rect.Top);
        return new Rect(left, bottom, right, top);
    }
}
