/*
 * Lays the drawings out on shelves, renders them into one transparent bitmap and saves it beside a
 * text list of rectangles under the same base path. Pack runs first, because the bitmap's size
 * follows from the places; Paint and Describe then work from the same rectangles. Drawings are
 * measured in units, while cells, areas and listed numbers are in pixels. An empty list of
 * drawings fails, as there is no maximum to take.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using SkiaSharp;

namespace Pathwick.Art;

/// <summary>Packs drawings on shelves into one picture, and lists their rectangles beside it.</summary>
internal static class AtlasPacker
{
    private const int PixelsPerUnit = 2;
    private const int MaxWidth = 2048;

    // Each sprite's edge is repeated this far, on a grid of this size, so that no filtering reaches a neighbour.
    private const int Gutter = 4;

    public static void Write(IReadOnlyList<Drawing> drawings, string pathWithoutExtension)
    {
        var places = Pack(drawings);
        using var atlas = new SKBitmap(
            places.Max(place => place.Area.Left + Cell(place.Drawing.Width)) - Gutter,
            places.Max(place => place.Area.Top + Cell(place.Drawing.Height)) - Gutter,
            SKColorType.Rgba8888,
            SKAlphaType.Premul);
        using var canvas = new SKCanvas(atlas);
        canvas.Clear(SKColors.Transparent);
        foreach (var (drawing, area) in places)
        {
            Paint(canvas, drawing, area);
        }

        Png.Write(atlas, $"{pathWithoutExtension}.png");
        var lines = places.OrderBy(place => place.Drawing.Name, StringComparer.Ordinal).Select(place => Describe(place.Drawing, place.Area));
        File.WriteAllText($"{pathWithoutExtension}.sprites", $"pixels-per-unit {PixelsPerUnit}\n{string.Concat(lines)}");
    }

    private static List<(Drawing Drawing, SKRectI Area)> Pack(IReadOnlyList<Drawing> drawings)
    {
        var side = (int)Math.Sqrt(drawings.Sum(drawing => Cell(drawing.Width) * Cell(drawing.Height)));
        // The widest cell is the lower bound, or its drawing would overrun the shelf. If that cell
        // is wider than MaxWidth, Clamp throws, since its bounds have crossed.
        var width = Math.Clamp(side * 5 / 4, drawings.Max(drawing => Cell(drawing.Width)), MaxWidth);
        var places = new List<(Drawing, SKRectI)>();
        var (x, y, shelfHeight) = (0, 0, 0);
        // Tallest first keeps the heights on a shelf close together; the name breaks ties, so the
        // same drawings get the same places.
        foreach (var drawing in drawings.OrderByDescending(drawing => drawing.Height).ThenBy(drawing => drawing.Name, StringComparer.Ordinal))
        {
            if (x + Cell(drawing.Width) > width)
            {
                (x, y, shelfHeight) = (0, y + shelfHeight, 0);
            }

            places.Add((drawing, SKRectI.Create(x + Gutter, y + Gutter, drawing.Width * PixelsPerUnit, drawing.Height * PixelsPerUnit)));
            x += Cell(drawing.Width);
            shelfHeight = Math.Max(shelfHeight, Cell(drawing.Height));
        }

        return places;
    }

    /// <summary>
    /// Pixels plus a gutter on both sides, rounded up to a multiple of Gutter: 5 units are 10
    /// pixels, 10 + 11 = 21, and 21 / 4 * 4 = 20, which holds the 18 needed.
    /// </summary>
    private static int Cell(int units) => ((units * PixelsPerUnit) + (3 * Gutter) - 1) / Gutter * Gutter;

    private static void Paint(SKCanvas canvas, Drawing drawing, SKRectI area)
    {
        using var sprite = drawing.Render(PixelsPerUnit);
        // The shader starts at the canvas origin unless moved, so the translation brings the
        // sprite's first pixel to the area's corner.
        using var edgeRepeating = sprite.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKMatrix.CreateTranslation(area.Left, area.Top));
        using var paint = new SKPaint { Shader = edgeRepeating };
        canvas.DrawRect(SKRectI.Inflate(area, Gutter, Gutter), paint);
    }

    private static string Describe(Drawing drawing, SKRectI area) =>
        $"{drawing.Name} {area.Left} {area.Top} {area.Width} {area.Height} {string.Join(' ', drawing.Borders.Select(units => units * PixelsPerUnit))}\n";
}
