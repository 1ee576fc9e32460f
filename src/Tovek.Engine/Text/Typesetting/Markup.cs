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

    public static List<Letter> Read(string text, bool tags, TextCase textCase = TextCase.AsWritten)
    {
        var letters = new List<Letter>(text.Length);
        var tints = new Stack<Color>();
        for (int index = 0, length; index < text.Length; index += length)
        {
            if (tags && text[index] == '<' && OpeningTag.Match(text, index) is { Success: true } tag)
            {
                tints.Push(Color.FromRgb(Convert.ToInt32(tag.Groups[1].Value, fromBase: 16)));
                length = tag.Length;
            }
            else if (tints.Count > 0 && text.AsSpan(index).StartsWith(ClosingTag))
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
                    letters.Add(new Letter(Printed(rune, textCase), index, tints.Count > 0 ? tints.Peek() : null));
                }
            }
        }

        return letters;
    }

    private static Rune Printed(Rune rune, TextCase textCase) => textCase switch
    {
        _ when rune.Value == '\t' => new Rune(' '),
        TextCase.Upper => Rune.ToUpperInvariant(rune),
        TextCase.Lower => Rune.ToLowerInvariant(rune),
        _ => rune,
    };
}
