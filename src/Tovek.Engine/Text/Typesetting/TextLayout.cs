using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;

namespace Tovek.Engine.Text.Typesetting;

/// <summary>A text wrapped into lines at one font size.</summary>
/// <remarks>A label hands its former layout back to be filled anew, so a layout is read at once and never kept.</remarks>
public sealed class TextLayout
{
    private Letter[] placed = [];
    private int placedCount;

    internal TextLayout()
    {
    }

    /// <summary>Whether all of the text found room. Even when it did not, the first line is kept.</summary>
    public bool Fits { get; private set; }

    /// <summary>The width and height of the block of lines, rounded up to whole units.</summary>
    public Vector2 Size { get; private set; }

    public int FontSize => Style.Size;

    internal TextStyle Style { get; private set; }

    internal List<TextLine> Lines { get; } = [];

    /// <summary>The characters that are printed, with a line break between the lines.</summary>
    public override string ToString() =>
        string.Join('\n', Lines.Select(line => string.Concat(line.Letters.Select(letter => letter.Rune)).TrimEnd(' ')));

    /// <summary>Empties the layout for a text of so many letters at most.</summary>
    internal void Begin(TextStyle style, int letters)
    {
        Style = style;
        Lines.Clear();
        placedCount = 0;
        if (placed.Length < letters)
        {
            placed = new Letter[Math.Max(letters, 2 * placed.Length)];
        }
    }

    /// <summary>Room for the letters of the next line, which <see cref="AddLine"/> then takes.</summary>
    internal Span<Letter> Room(int letters) => placed.AsSpan(placedCount, letters);

    internal void AddLine(int letters, float width, float endX, int endIndex, bool isWrapped)
    {
        Lines.Add(new TextLine(new ArraySegment<Letter>(placed, placedCount, letters), width, endX, endIndex, isWrapped));
        placedCount += letters;
    }

    internal TextLayout Finish(bool fits)
    {
        var widest = float.MinValue;
        foreach (var line in Lines)
        {
            widest = Math.Max(widest, line.Width);
        }

        Fits = fits;
        Size = new Vector2(Whole(widest), Whole(Style.HeightOf(Lines.Count)));
        return this;

        static float Whole(float length) => Math.Max(0, MathF.Ceiling(length - LineBreaker.Tolerance));
    }
}
