namespace Tovek.Engine.Layout;

/// <summary>The ways in which a scroll view moves.</summary>
public enum ScrollAxes
{
    Horizontal,
    Vertical,
    Both,
}
