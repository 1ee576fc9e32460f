using System;
using System.Collections.Generic;
using System.Runtime.InteropServices;
using System.Text;
using Tovek.Engine.Graphics;

namespace Tovek.Engine.Text.Fonts;

/// <summary>Rasterises characters as they are first printed, onto pages that all fonts share so that text batches.</summary>
internal sealed class GlyphCache
{
    /// <summary>At how many places within a pixel a character can begin, which keeps small text evenly spaced.</summary>
    public const int Phases = 4;

    public const float LargestPixelSize = 400;

    // A page holds the text of all the app's screens at 720 pixels high with room to spare, and holds it in a quarter of
    // the memory, here and in the graphics device, of a page twice as wide. The sizes that resizing and zooming leave
    // behind may fill sixteen pages, as much room as four of those, before they are thrown away. A page must hold the
    // tallest character at the largest size with its rim.
    private const int PageSize = 512;
    private const int PageBudget = 16;

    // A clear rim round each picture keeps its edge soft, and its neighbours out, when text is turned.
    private const int Rim = 1;

    private readonly Dictionary<(IFont Font, Rune Character, float PixelSize, int Phase), Glyph?> glyphs = [];
    private readonly List<Texture> pages = [];
    private int shelfLeft;
    private int shelfTop;
    private int shelfHeight;

    /// <summary>Rises when the pages are thrown away, after which all text must be printed again.</summary>
    public int Generation { get; private set; }

    /// <summary>The picture of a character, or null for one without ink.</summary>
    public Glyph? Get(IFont font, Rune character, float pixelSize, int phase)
    {
        var key = (font, character, pixelSize, phase);
        if (!glyphs.TryGetValue(key, out var glyph))
        {
            glyphs[key] = glyph = Store(font.Rasterize(character, pixelSize, (float)phase / Phases));
        }

        return glyph;
    }

    /// <summary>Starts afresh once the sizes left behind by resizing and zooming take too much room.</summary>
    public void Trim()
    {
        if (pages.Count > PageBudget)
        {
            pages.ForEach(page => page.Destroy());
            pages.Clear();
            glyphs.Clear();
            Generation++;
        }
    }

    private Glyph? Store(GlyphBitmap bitmap)
    {
        var (width, height) = (bitmap.Width + 2 * Rim, bitmap.Height + 2 * Rim);
        if (bitmap.Coverage.Length == 0 || Math.Max(width, height) > PageSize)
        {
            return null;
        }

        var (x, y) = Reserve(width, height);
        var page = pages[^1];
        var premultipliedWhite = Array.ConvertAll(bitmap.Coverage, ink => ink * 0x01010101u);
        page.Write(x + Rim, y + Rim, bitmap.Width, bitmap.Height, MemoryMarshal.AsBytes(premultipliedWhite.AsSpan()));

        var (left, top) = (bitmap.Left - Rim, bitmap.Top + Rim);
        return new Glyph(page, page.CoordinatesOf(x, y, width, height), new Rect(left, top - height, left + width, top));
    }

    private (int X, int Y) Reserve(int width, int height)
    {
        if (shelfLeft + width > PageSize)
        {
            (shelfLeft, shelfTop, shelfHeight) = (0, shelfTop + shelfHeight, 0);
        }

        if (pages.Count == 0 || shelfTop + height > PageSize)
        {
            pages.Add(new Texture(PageSize, PageSize, isPremultiplied: true) { IsDrawnToScale = true });
            (shelfLeft, shelfTop, shelfHeight) = (0, 0, 0);
        }

        shelfLeft += width;
        shelfHeight = Math.Max(shelfHeight, height);
        return (shelfLeft - width, shelfTop);
    }
}
