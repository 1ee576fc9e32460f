using System;
using System.Collections.Generic;
using System.Runtime.InteropServices;
using System.Text;

namespace Tovek.Engine.Text.Typesetting;

/// <summary>Breaks letters into the lines that fit a width and a height.</summary>
/// <remarks>It is a value, so that a layout costs no more than the lines that it keeps.</remarks>
internal readonly struct LineBreaker(List<Letter> letters, int textLength, TextStyle style, float width, float height, TextLayout? spare = null)
{
    // Sums of advances are not exact, and a text must fit into its own measured size.
    public const float Tolerance = 0.01f;

    private static readonly Letter Ellipsis = new(new Rune('…'), 0, null);

    public TextLayout Break()
    {
        // One more letter than the text, for an ellipsis in place of what is cut off.
        var layout = spare ?? new TextLayout();
        layout.Begin(style, letters.Count + 1);
        var lines = layout.Lines;
        var isWhole = true;
        for (var start = 0; start <= letters.Count;)
        {
            var end = EndOfRoom(start, width);
            var endsParagraph = end == letters.Count || letters[end].IsLineBreak;
            if (end < letters.Count && !HasRoomFor(lines.Count + 2))
            {
                CutOff(layout, start, end);
                isWhole = false;
                break;
            }

            end = endsParagraph ? end : EndOfLastWord(start, end);
            Set(layout, CollectionsMarshal.AsSpan(letters)[start..end], null, IndexOf(end), isWrapped: !endsParagraph);
            start = endsParagraph ? end + 1 : end;
        }

        var fits = isWhole && HasRoomFor(lines.Count);
        foreach (var line in lines)
        {
            fits &= line.Width <= width + Tolerance;
        }

        return layout.Finish(fits);
    }

    private bool HasRoomFor(int lines) =>
        (style.MaxLines <= 0 || lines <= style.MaxLines) && style.HeightOf(lines) <= height + Tolerance;

    private int IndexOf(int position) => position < letters.Count ? letters[position].Index : textLength;

    /// <summary>The first letter that is off the line. Blanks may hang over its edge, and it always takes one letter.</summary>
    private int EndOfRoom(int start, float room)
    {
        var end = start;
        for (var x = 0f; end < letters.Count && !letters[end].IsLineBreak; end++)
        {
            x += style.Advance(letters[end]) + (end > start ? style.Gap(letters[end - 1], letters[end]) : 0);
            if (x > room + Tolerance && end > start && !letters[end].IsBlank)
            {
                break;
            }
        }

        return end;
    }

    private int EndOfLastWord(int start, int end)
    {
        var blank = letters.FindLastIndex(end - 1, end - start, letter => letter.IsBlank);
        return blank > start ? blank + 1 : end;
    }

    private void CutOff(TextLayout layout, int start, int end)
    {
        if (!style.Ellipsis)
        {
            Set(layout, CollectionsMarshal.AsSpan(letters)[start..end], null, IndexOf(end), isWrapped: false);
            return;
        }

        end = EndOfRoom(start, width - style.Advance(Ellipsis) - style.CharacterSpacing);
        while (end > start && letters[end - 1].IsBlank)
        {
            end--;
        }

        var mark = letters[end] with { Rune = Ellipsis.Rune };
        Set(layout, CollectionsMarshal.AsSpan(letters)[start..end], mark, mark.Index, isWrapped: false);
    }

    /// <summary>Places a line's letters, and a last one after them if given, and adds the line.</summary>
    private void Set(TextLayout layout, ReadOnlySpan<Letter> line, Letter? last, int endIndex, bool isWrapped)
    {
        var count = line.Length + (last is null ? 0 : 1);
        var placed = layout.Room(count);
        var (x, inked) = (0f, 0f);
        for (var i = 0; i < count; i++)
        {
            var letter = i < line.Length ? line[i] : last.GetValueOrDefault();
            x += i > 0 ? style.Gap(placed[i - 1], letter) : 0;
            placed[i] = letter with { X = x };
            x += style.Advance(letter);
            inked = letter.IsBlank ? inked : x;
        }

        layout.AddLine(count, inked, x, endIndex, isWrapped);
    }
}
