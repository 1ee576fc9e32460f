/*
 * Measures characters in ems and draws them as coverage bitmaps, using only the bytes of the font
 * file. The constructor reads the font's proportions from its tables, since the rasteriser takes
 * sizes from descender to ascender and each em size must be multiplied by heightPerEm first.
 * Advance, Kerning and Rasterize all go through Find, which settles a character's glyph and
 * advance once and caches them. Rasterize draws small glyphs enlarged and lets Average shrink
 * them. The caches are plain dictionaries that even a measurement may write to, so two threads
 * must not use one font at once.
 */
using System;
using System.Buffers.Binary;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using System.Text;
using FontStashSharp.Interfaces;
using FontStashSharp.Rasterizers.StbTrueTypeSharp;
using Tovek.Engine.Text.Fonts;

namespace Tovek.Engine.MonoGame.Fonts;

/// <summary>A font read from a TrueType file, which measures and rasterises without a window.</summary>
public sealed class TrueTypeFont : IFont
{
    private const int PlaceholderGlyph = 0;

    // The rasteriser rounds its measures to whole pixels, so they are taken at a size where that does not matter.
    private const float MeasuringSize = 10_000;

    // Small glyphs are drawn finer and averaged down, which places them between pixels and hides overlapping contours.
    private const int Oversampling = 4;
    /// <summary>
    /// In pixels per em, inclusive: at 96 a glyph is still drawn four times finer, above that at
    /// its own size.
    /// </summary>
    private const float LargestOversampledSize = 96;

    private readonly IFontSource source;
    private readonly Dictionary<Rune, (int? Glyph, float Advance)> characters = [];
    private readonly Dictionary<(Rune Left, Rune Right), float> kernings = [];

    // The rasteriser's sizes run from the descender to the ascender; ours are em squares, as everywhere else.
    private readonly float heightPerEm;

    public TrueTypeFont(byte[] file)
    {
        // Units per em, held as a float so that the divisions below keep their fractions. With
        // 1000 units, an ascender of 900 and a descender of -300, heightPerEm is 1.2 and Midline
        // 0.3 em above the baseline.
        float em = ReadShort(file, "head"u8, offset: 18);
        var ascender = ReadShort(file, "hhea"u8, offset: 4) / em;
        var descender = ReadShort(file, "hhea"u8, offset: 6) / em;
        heightPerEm = ascender - descender;
        Midline = (ascender + descender) / 2;
        source = new StbTrueTypeSharpLoader(default).Load(file);
    }

    public float Midline { get; }

    public float Advance(Rune character) => Find(character).Advance;

    public float Kerning(Rune left, Rune right)
    {
        if (!kernings.TryGetValue((left, right), out var kerning))
        {
            // Measured with an em of 10,000 pixels and divided by the same, which gives ems. A
            // pair with a glyphless character gets 0, and that is cached too.
            kernings[(left, right)] = kerning = (Find(left).Glyph, Find(right).Glyph) is ({ } first, { } second)
                ? source.GetGlyphKernAdvance(first, second, MeasuringSize * heightPerEm) / MeasuringSize
                : 0;
        }

        return kerning;
    }

    public GlyphBitmap Rasterize(Rune character, float pixelSize, float shift)
    {
        if (Find(character).Glyph is not { } glyph)
        {
            return new GlyphBitmap(0, 0, 0, 0, []);
        }

        var fineness = pixelSize <= LargestOversampledSize ? Oversampling : 1;
        // For 20 pixels, a heightPerEm of 1.2 and a fineness of 4 this is 96.
        var size = pixelSize * heightPerEm * fineness;
        source.GetGlyphMetrics(glyph, size, out _, out var left, out var top, out var right, out var bottom);
        var (width, height) = (right - left, bottom - top);
        var coverage = new byte[width * height];
        // A space has a glyph but no outline, so its box is empty and there is nothing to
        // rasterise.
        if (coverage.Length == 0)
        {
            return new GlyphBitmap(0, 0, 0, 0, coverage);
        }

        source.RasterizeGlyphBitmap(glyph, size, coverage, 0, width, height, width);
        // The shift is cut to whole fine pixels: 0.6 at a fineness of 4 moves the glyph by 2. The
        // rasteriser counts rows downwards from the baseline, the bitmap's top counts upwards,
        // hence the minus.
        return Average(new GlyphBitmap(left + (int)(shift * fineness), -top, width, height, coverage), fineness);
    }

    private static GlyphBitmap Average(GlyphBitmap fine, int fineness)
    {
        // Rounds outwards to whole pixels, so that the coarse box covers the fine one. At a
        // fineness of 4, a left of -3 gives -1 with an inset of 1, and a top of 9 gives 3 with an
        // inset of 3. A fine width of 6 then takes (1 + 6 - 1) / 4 + 1 = 2 pixels.
        var left = (int)MathF.Floor((float)fine.Left / fineness);
        var top = (int)MathF.Ceiling((float)fine.Top / fineness);
        var (insetX, insetY) = (fine.Left - left * fineness, top * fineness - fine.Top);
        var width = (insetX + fine.Width - 1) / fineness + 1;
        var height = (insetY + fine.Height - 1) / fineness + 1;

        var sums = new int[width * height];
        for (var y = 0; y < fine.Height; y++)
        {
            var row = (insetY + y) / fineness * width;
            for (var x = 0; x < fine.Width; x++)
            {
                sums[row + (insetX + x) / fineness] += fine.Coverage[y * fine.Width + x];
            }
        }

        // The divisor is the full cell even at the edges, where the fine pixels outside the box
        // count as clear. Sixteen times 255 divided by 16 is 255, so the result fits a byte.
        return new GlyphBitmap(left, top, width, height, Array.ConvertAll(sums, sum => (byte)(sum / (fineness * fineness))));
    }

    private static short ReadShort(ReadOnlySpan<byte> file, ReadOnlySpan<byte> table, int offset)
    {
        // A header of 12 bytes counts the tables; each then has 16 bytes for its name, checksum, position and length.
        for (var i = 0; i < BinaryPrimitives.ReadUInt16BigEndian(file[4..]); i++)
        {
            var entry = file[(12 + 16 * i)..];
            if (entry.StartsWith(table))
            {
                // The entry's position counts from the start of the file, and all numbers in it
                // are big-endian.
                return BinaryPrimitives.ReadInt16BigEndian(file[(BinaryPrimitives.ReadInt32BigEndian(entry[8..]) + offset)..]);
            }
        }

        throw new InvalidDataException($"The font has no '{Encoding.ASCII.GetString(table)}' table");
    }

    private (int? Glyph, float Advance) Find(Rune character)
    {
        if (characters.TryGetValue(character, out var found))
        {
            return found;
        }

        // Control and format characters get no glyph and no width. A special space that the font
        // lacks borrows the ordinary one, and other missing characters show the placeholder.
        var glyph = Rune.GetUnicodeCategory(character) switch
        {
            UnicodeCategory.Control or UnicodeCategory.Format => null,
            UnicodeCategory.SpaceSeparator => source.GetGlyphId(character.Value) ?? source.GetGlyphId(' '),
            _ => source.GetGlyphId(character.Value) ?? PlaceholderGlyph,
        };

        var advance = 0;
        if (glyph is { } id)
        {
            source.GetGlyphMetrics(id, MeasuringSize * heightPerEm, out advance, out _, out _, out _, out _);
        }

        return characters[character] = (glyph, advance / MeasuringSize);
    }
}
