namespace Tovek.Engine.Graphics;

/// <summary>A tint that changes from bottom to top.</summary>
public readonly record struct Gradient(Color Bottom, Color Top)
{
    /// <summary>The tint at a fraction of the height.</summary>
    public Color At(float height) => Color.Lerp(Bottom, Top, height);
}
