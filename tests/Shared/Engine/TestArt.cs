using Tovek.Engine.Graphics;

namespace Tovek.Testing;

/// <summary>A blank atlas of 100 x 100 pixels, so that a texture coordinate reads as a percentage.</summary>
public static class TestArt
{
    public const string Plain = "Plain";

    /// <summary>Covers the whole atlas, with borders of 10 (left), 20 (bottom), 30 (right) and 40 (top).</summary>
    public const string Frame = "Frame";

    public static Atlas NewAtlas(float pixelSize = 1) => new(
        new Texture(100, 100),
        [new AtlasRegion(Plain, 0, 0, 100, 100), new AtlasRegion(Frame, 0, 0, 100, 100, new Insets(10, 20, 30, 40))],
        pixelSize);
}
