namespace Tovek.Engine.Graphics;

/// <summary>A whole distance inward from each side of a rectangle.</summary>
public readonly record struct Insets(int Left, int Bottom, int Right, int Top)
{
    public Insets(int all)
        : this(all, all, all, all)
    {
    }
}
