using System;
using System.Numerics;
using Tovek.Engine.Graphics;
using Tovek.Engine.Text.Fonts;

namespace Tovek.Engine.Text.Typesetting;

/// <summary>Writes the quads of a block of text so that each pixel of a glyph falls on one pixel of the screen.</summary>
/// <param name="glyphs">Where the pictures come from.</param>
/// <param name="block">What to print.</param>
/// <param name="pixelsPerUnit">The scale at which the quads will be drawn.</param>
internal readonly struct TextPrinter(GlyphCache glyphs, TextBlock block, float pixelsPerUnit)
{
    private static readonly Vector2[] Corners = [Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX];

    private readonly float scale = Math.Min(pixelsPerUnit, GlyphCache.LargestPixelSize / block.Style.Size);

    /// <summary>How far the text leans to the right for each unit of height.</summary>
    public float Slant { get; init; }

    /// <summary>How far to the right each letter is struck a second time.</summary>
    public float Widening { get; init; }

    // Sizes within half a pixel share their pictures; the pen still moves by the exact measures.
    private float PixelSize => MathF.Round(block.Style.Size * scale * 2) / 2;

    /// <summary>Prints the text in a colour and its spans in theirs, shaded from the bottom to the top of each line.</summary>
    public void Print(Geometry geometry, Color color, Gradient? shading = null) =>
        Print(geometry, Vector2.Zero, shading, color, keepsTints: true);

    /// <summary>Prints a copy in a single colour, as a shadow or a part of an outline.</summary>
    public void PrintCopy(Geometry geometry, Vector2 offset, Color color) => Print(geometry, offset, null, color, keepsTints: false);

    private void Print(Geometry geometry, Vector2 offset, Gradient? shading, Color color, bool keepsTints)
    {
        var shift = Vector2.Round(offset * scale, MidpointRounding.AwayFromZero);
        for (var line = 0; line < block.Lines.Count && PixelSize > 0; line++)
        {
            var origin = Vector2.Round(block.Origin(line) * scale) + shift;
            foreach (var letter in block.Lines[line].Letters)
            {
                var ink = keepsTints ? letter.Tint ?? color : color;
                Strike(geometry, origin, letter, ink, shading);
                if (Widening > 0)
                {
                    Strike(geometry, origin, letter with { X = letter.X + Widening }, ink, shading);
                }
            }
        }
    }

    private void Strike(Geometry geometry, Vector2 origin, Letter letter, Color ink, Gradient? shading)
    {
        var font = block.Style.Font;
        var (pixel, phase) = Math.DivRem((int)MathF.Round(letter.X * scale * GlyphCache.Phases), GlyphCache.Phases);
        if (glyphs.Get(font, letter.Rune, PixelSize, phase) is not { } glyph)
        {
            return;
        }

        foreach (var corner in Corners)
        {
            var place = glyph.Place.At(corner);
            var shade = shading?.At(Math.Clamp(place.Y / PixelSize - font.Midline + 0.5f, 0, 1)) ?? Color.White;
            place.X += pixel + place.Y * Slant;
            geometry.AddVertex(glyph.Texture, (origin + place) / scale, glyph.Source.At(corner), ink * shade);
        }
    }
}
