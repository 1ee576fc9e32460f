namespace Tovek.Engine.Widgets;

/// <summary>How a sprite covers its rectangle with its picture.</summary>
public enum SpriteKind
{
    Simple,
    Sliced,
    Tiled,
    Filled,
}
