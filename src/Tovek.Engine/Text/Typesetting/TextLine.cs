using System;

namespace Tovek.Engine.Text.Typesetting;

/// <summary>One line of a laid-out text.</summary>
/// <param name="Letters">Its letters in their places, with any blanks at its end but without the line break.</param>
/// <param name="Width">Its width without those blanks.</param>
/// <param name="EndX">Where the pen stands after its last letter.</param>
/// <param name="EndIndex">The index in the text that follows its last letter.</param>
/// <param name="IsWrapped">Whether its paragraph goes on in the next line.</param>
internal readonly record struct TextLine(ArraySegment<Letter> Letters, float Width, float EndX, int EndIndex, bool IsWrapped)
{
    /// <summary>Where a caret stands before the character at an index of the text.</summary>
    public float CaretX(int index)
    {
        foreach (var letter in Letters)
        {
            if (letter.Index >= index)
            {
                return letter.X;
            }
        }

        return EndX;
    }

    /// <summary>The index of the caret position that is nearest to a distance from the line's beginning.</summary>
    public int IndexAt(float x)
    {
        for (var i = 0; i < Letters.Count; i++)
        {
            var last = i == Letters.Count - 1;

            // The end of a wrapped line is the beginning of the next, where a caret would then be shown.
            if (x < (Letters[i].X + (last ? EndX : Letters[i + 1].X)) / 2 || (last && IsWrapped))
            {
                return Letters[i].Index;
            }
        }

        return EndIndex;
    }

    /// <summary>The line with its blanks widened so that it fills a width; the last line of a paragraph stays as it is.</summary>
    public TextLine Justified(float width)
    {
        var gaps = 0;
        foreach (var letter in Letters)
        {
            gaps += letter.IsBlank && letter.X < Width ? 1 : 0;
        }

        if (!IsWrapped || gaps == 0)
        {
            return this;
        }

        var extra = width - Width;
        var letters = new Letter[Letters.Count];
        for (int i = 0, passed = 0; i < letters.Length; i++)
        {
            letters[i] = Letters[i] with { X = Letters[i].X + extra * Math.Min(passed, gaps) / gaps };
            passed += Letters[i].IsBlank ? 1 : 0;
        }

        return this with { Letters = letters, Width = width, EndX = EndX + extra };
    }
}
