using System.Text;

namespace Tovek.Engine.Text.Fonts;

/// <summary>A scalable typeface, whose measures are fractions of the font size.</summary>
public interface IFont
{
    /// <summary>How far above the baseline the middle of a line lies.</summary>
    float Midline { get; }

    /// <summary>How far the pen moves on after a character.</summary>
    float Advance(Rune character);

    /// <summary>What is added to the advance between two neighbours.</summary>
    float Kerning(Rune left, Rune right);

    /// <summary>Draws a character, or a placeholder for one that the font lacks.</summary>
    /// <param name="character">What to draw.</param>
    /// <param name="pixelSize">The font size in pixels.</param>
    /// <param name="shift">The fraction of a pixel by which the pen stands to the right of the pixel grid.</param>
    GlyphBitmap Rasterize(Rune character, float pixelSize, float shift);
}
