using System.Collections.Generic;
using System.Linq;
using Tovek.Engine.Scenes;

namespace Tovek.Engine.Graphics;

/// <summary>One texture that holds many named pictures.</summary>
public sealed class Atlas
{
    public Atlas(Texture texture, IEnumerable<AtlasRegion> regions, float pixelSize = 1)
    {
        Texture = texture;
        Regions = regions.ToDictionary(region => region.Name);
        PixelSize = texture.PixelSize = pixelSize;
    }

    /// <summary>Makes an atlas that is laid out like another, whose regions it shares.</summary>
    public Atlas(Texture texture, Atlas layout)
    {
        Texture = texture;
        Regions = layout.Regions;
        PixelSize = texture.PixelSize = layout.PixelSize;
    }

    public Texture Texture { get; }

    public IReadOnlyDictionary<string, AtlasRegion> Regions { get; }

    /// <summary>The UI units that one pixel covers: 0.5 for art rendered at twice its size. The texture is told the same.</summary>
    public float PixelSize { get; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Makes the sprites that use this atlas draw nothing. The texture and the regions are left alone.</summary>
    public void Destroy()
    {
        IsDestroyed = true;
        Stage.TouchCurrent();
    }
}
