using System.Text;
using Tovek.Engine.Graphics;

namespace Tovek.Engine.Text.Typesetting;

/// <summary>One character to print, with its index in the text and the colour of the span that it is in.</summary>
internal readonly record struct Letter(Rune Rune, int Index, Color? Tint)
{
    /// <summary>Once it is set, the distance from the beginning of its line.</summary>
    public float X { get; init; }

    /// <summary>Whether a line may end here, which is never so at a no-break space.</summary>
    public bool IsBlank => Rune.Value == ' ';

    public bool IsLineBreak => Rune.Value == '\n';
}
