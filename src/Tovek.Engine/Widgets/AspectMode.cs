namespace Tovek.Engine.Widgets;

/// <summary>Which of a widget's two dimensions decides the other.</summary>
public enum AspectMode
{
    Free,
    BasedOnWidth,
    BasedOnHeight,
}
