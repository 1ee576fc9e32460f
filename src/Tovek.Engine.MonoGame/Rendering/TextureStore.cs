using System;
using System.Collections.Generic;
using Microsoft.Xna.Framework.Graphics;
using Texture = Tovek.Engine.Graphics.Texture;

namespace Tovek.Engine.MonoGame.Rendering;

/// <summary>Keeps the graphics device's copies of the engine's textures, all of them premultiplied.</summary>
internal sealed class TextureStore(GraphicsDevice device) : IDisposable
{
    private readonly Dictionary<Texture, (Texture2D Copy, int Revision)> copies = [];

    public Texture2D CopyOf(Texture texture)
    {
        if (!copies.TryGetValue(texture, out var stored))
        {
            stored.Copy = new Texture2D(device, texture.Width, texture.Height, !texture.IsDrawnToScale, SurfaceFormat.Color);
            texture.Destroyed += Release;
        }
        else if (stored.Revision == texture.Revision)
        {
            return stored.Copy;
        }

        Upload(texture, stored.Copy);
        copies[texture] = (stored.Copy, texture.Revision);
        return stored.Copy;
    }

    public void Dispose()
    {
        foreach (var texture in copies.Keys)
        {
            Release(texture);
        }
    }

    private static void Upload(Texture texture, Texture2D copy)
    {
        var image = PremultipliedImage.Of(texture);
        copy.SetData(image.Pixels);
        for (var level = 1; level < copy.LevelCount; level++)
        {
            image = image.Halved();
            copy.SetData(level, null, image.Pixels, 0, image.Pixels.Length);
        }
    }

    private void Release(Texture texture)
    {
        texture.Destroyed -= Release;
        if (copies.Remove(texture, out var stored))
        {
            stored.Copy.Dispose();
        }
    }
}
