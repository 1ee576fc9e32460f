using System.Linq;
using System.Text;
using Tovek.Engine.Text.Fonts;

namespace Tovek.Engine.Tests.Text;

/// <summary>A font whose characters are all half as wide as its size, so that a test can count them.</summary>
internal sealed class BlockFont : IFont
{
    public float Midline => 0.25f;

    public float Advance(Rune character) => 0.5f;

    public float Kerning(Rune left, Rune right) => 0;

    public GlyphBitmap Rasterize(Rune character, float pixelSize, float shift)
    {
        var side = Rune.IsWhiteSpace(character) ? 0 : (int)(pixelSize / 2);
        return new GlyphBitmap(0, side, side, side, [.. Enumerable.Repeat(byte.MaxValue, side * side)]);
    }
}
