namespace Tovek.Engine.Widgets;

/// <summary>The way in which a filled sprite grows.</summary>
public enum FillDirection
{
    FromLeft,
    FromBottom,
    Clockwise,
}
