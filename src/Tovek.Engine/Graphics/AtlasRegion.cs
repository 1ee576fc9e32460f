namespace Tovek.Engine.Graphics;

/// <summary>A named rectangle of an atlas, in pixels from the top left, with the border at which it is sliced.</summary>
public sealed record AtlasRegion(string Name, int X, int Y, int Width, int Height, Insets Border = default)
{
    public int InnerWidth => Width - Border.Left - Border.Right;

    public int InnerHeight => Height - Border.Bottom - Border.Top;
}
