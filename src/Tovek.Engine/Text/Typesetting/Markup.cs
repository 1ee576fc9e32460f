using System;
using System.Collections.Generic;
using System.Text;
using System.Text.RegularExpressions;
using Tovek.Engine.Graphics;

namespace Tovek.Engine.Text.Typesetting;

/// <summary>Reads a text into letters, taking out its colour spans.</summary>
internal static partial class Markup
{
    private const string ClosingTag = "</tint>";

    [GeneratedRegex(@"\G<tint ([0-9A-Fa-f]{6})>")]
    private static partial Regex OpeningTag { get; }

    /// <summary>Fills a list with the letters of a text; a caller that lays out often hands in the same list each time.</summary>
    public static void Read(string text, bool tags, TextCase textCase, List<Letter> letters)
    {
        letters.Clear();
        letters.EnsureCapacity(text.Length);

        // Most texts have no spans, so the stack of tints is made only for a text that opens one.
        Stack<Color>? tints = null;
        for (int index = 0, length; index < text.Length; index += length)
        {
            if (tags && text[index] == '<' && OpeningTag.Match(text, index) is { Success: true } tag)
            {
                (tints ??= new Stack<Color>()).Push(Color.FromRgb(Convert.ToInt32(tag.Groups[1].Value, fromBase: 16)));
                length = tag.Length;
            }
            else if (tints is { Count: > 0 } && text.AsSpan(index).StartsWith(ClosingTag))
            {
                tints.Pop();
                length = ClosingTag.Length;
            }
            else
            {
                // Half a surrogate pair reads as the replacement character.
                Rune.DecodeFromUtf16(text.AsSpan(index), out var rune, out length);
                if (rune.Value != '\r')
                {
                    letters.Add(new Letter(Printed(rune, textCase), index, tints is { Count: > 0 } ? tints.Peek() : null));
                }
            }
        }
    }

    private static Rune Printed(Rune rune, TextCase textCase) => textCase switch
    {
        _ when rune.Value == '\t' => new Rune(' '),
        TextCase.Upper => Rune.ToUpperInvariant(rune),
        TextCase.Lower => Rune.ToLowerInvariant(rune),
        _ => rune,
    };
}
