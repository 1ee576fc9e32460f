using Tovek.Engine.Text.Fonts;

namespace Tovek.Engine.Text.Typesetting;

/// <summary>The settings that decide where the characters of a text go.</summary>
internal readonly record struct TextStyle(IFont Font, int Size)
{
    private const float LineHeightPerSize = 1.25f;

    public float CharacterSpacing { get; init; }

    public float LineSpacing { get; init; }

    /// <summary>0 means any number.</summary>
    public int MaxLines { get; init; }

    public bool Ellipsis { get; init; }

    public float LineHeight => Size * LineHeightPerSize;

    /// <summary>The distance from one line to the next.</summary>
    public float LinePitch => LineHeight + LineSpacing;

    public float HeightOf(int lines) => LineHeight + (lines - 1) * LinePitch;

    public float Advance(Letter letter) => letter.IsLineBreak ? 0 : Font.Advance(letter.Rune) * Size;

    public float Gap(Letter left, Letter right) => Font.Kerning(left.Rune, right.Rune) * Size + CharacterSpacing;
}
