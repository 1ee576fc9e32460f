namespace Tovek.Engine.Text;

/// <summary>Where the lines of a label sit between its left and right edges.</summary>
public enum TextAlignment
{
    ByPivot,
    Left,
    Center,
    Right,
    Justified,
}
