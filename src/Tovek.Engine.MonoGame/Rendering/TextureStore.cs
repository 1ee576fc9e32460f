using System;
using System.Linq;
using System.Runtime.CompilerServices;
using Microsoft.Xna.Framework.Graphics;
using Texture = Tovek.Engine.Graphics.Texture;

namespace Tovek.Engine.MonoGame.Rendering;

/// <summary>Keeps the graphics device's copies of the engine's textures, all of them premultiplied.</summary>
internal sealed class TextureStore(GraphicsDevice device) : IDisposable
{
    // Weak, so that a texture which is dropped without being destroyed takes its copy with it.
    private readonly ConditionalWeakTable<Texture, Copy> copies = [];

    // One buffer serves all the uploads of a frame, as the first frame of a scene brings most of its pictures at once.
    // It is let go of after the frame rather than held for good.
    private uint[] scratch = [];

    public Texture2D CopyOf(Texture texture)
    {
        if (!copies.TryGetValue(texture, out var copy))
        {
            copy = new Copy(device, texture);
            copies.Add(texture, copy);
            texture.Destroyed += Release;
        }

        copy.CatchUp(texture, ref scratch);
        return copy;
    }

    public void EndFrame() => scratch = [];

    public void Dispose()
    {
        foreach (var (texture, _) in copies.ToList())
        {
            Release(texture);
        }
    }

    private void Release(Texture texture)
    {
        texture.Destroyed -= Release;
        if (copies.Remove(texture, out var copy))
        {
            copy.Dispose();
        }
    }

    private sealed class Copy(GraphicsDevice device, Texture original)
        : Texture2D(device, original.Width, original.Height, mipmap: !original.IsDrawnToScale, SurfaceFormat.Color)
    {
        private int? revision;

        public void CatchUp(Texture texture, ref uint[] scratch)
        {
            if (revision == texture.Revision)
            {
                return;
            }

            revision = texture.Revision;
            if (scratch.Length < texture.Width * texture.Height)
            {
                scratch = new uint[texture.Width * texture.Height];
            }

            var image = PremultipliedImage.Of(texture, scratch);
            SetData(0, null, image.Pixels, 0, image.Count);
            for (var level = 1; level < LevelCount; level++)
            {
                image = image.HalvedInPlace();
                SetData(level, null, image.Pixels, 0, image.Count);
            }

            // The device keeps its own copy, which a software driver holds in this very process.
            texture.ReleasePixels();
        }
    }
}
