namespace Tovek.Engine.Widgets;

/// <summary>One of the nine points of a rectangle by which it can be held.</summary>
public enum Pivot
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
