using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;

namespace Tovek.Engine.Text.Typesetting;

/// <summary>A text wrapped into lines at one font size.</summary>
public sealed class TextLayout
{
    internal TextLayout(TextStyle style, List<TextLine> lines, bool fits)
    {
        (Style, Lines, Fits) = (style, lines, fits);
        var widest = float.MinValue;
        foreach (var line in lines)
        {
            widest = Math.Max(widest, line.Width);
        }

        var exact = new Vector2(widest, style.HeightOf(lines.Count));
        Size = new Vector2(Whole(exact.X), Whole(exact.Y));

        static float Whole(float length) => Math.Max(0, MathF.Ceiling(length - LineBreaker.Tolerance));
    }

    /// <summary>Whether all of the text found room. Even when it did not, the first line is kept.</summary>
    public bool Fits { get; }

    /// <summary>The width and height of the block of lines, rounded up to whole units.</summary>
    public Vector2 Size { get; }

    public int FontSize => Style.Size;

    internal TextStyle Style { get; }

    internal List<TextLine> Lines { get; }

    /// <summary>The characters that are printed, with a line break between the lines.</summary>
    public override string ToString() =>
        string.Join('\n', Lines.Select(line => string.Concat(line.Letters.Select(letter => letter.Rune)).TrimEnd(' ')));
}
