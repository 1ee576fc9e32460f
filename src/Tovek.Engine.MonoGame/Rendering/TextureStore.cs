using System;
using System.Linq;
using System.Runtime.CompilerServices;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Texture = Tovek.Engine.Graphics.Texture;

namespace Tovek.Engine.MonoGame.Rendering;

/// <summary>Keeps the graphics device's copies of the engine's textures, all of them premultiplied.</summary>
/// <remarks>
/// The device keeps its own copy, which a software driver holds in this very process, so an upload makes no other one
/// where it can help it: a picture that is decoded for its upload goes up a band of rows at a time, its smaller levels
/// made as the rows come, and one already in memory is taken a row at a time in the same way; the rows that have been
/// written on a premultiplied page, such as the glyphs that text adds, go alone and straight from it. The copies that a new scene does not draw are let go of once it has settled, and a picture that
/// shows again is uploaded again from its texture, which keeps what it needs for that. A copy leaves out the levels of
/// detail that the screen is too small to show, and is made again with them once a larger screen can.
/// </remarks>
internal sealed class TextureStore(GraphicsDevice device) : IDisposable
{
    // Weak, so that a texture which is dropped without being destroyed takes its copy with it.
    private readonly ConditionalWeakTable<Texture, Copy> copies = [];
    private readonly SceneSweep sweep = new();

    // One buffer serves the uploads of a frame whose rows are premultiplied apart from their texture. It is let go of
    // after the frame rather than held for good.
    private byte[] scratch = [];

    /// <param name="texture">What to draw.</param>
    /// <param name="skipped">How many of its finest levels the copy may leave out.</param>
    public Copy CopyOf(Texture texture, int skipped)
    {
        if (copies.TryGetValue(texture, out var copy) && copy.Skipped > skipped)
        {
            Release(texture);
            copy = null;
        }

        if (copy is null)
        {
            copy = new Copy(device, texture, skipped);
            copies.Add(texture, copy);
            texture.Destroyed += Release;
        }

        copy.CatchUp(texture, ref scratch);
        copy.LastDrawn = sweep.Frame;
        return copy;
    }

    public void SceneChanged() => sweep.SceneChanged();

    public void EndFrame()
    {
        scratch = [];
        if (!sweep.EndFrame())
        {
            return;
        }

        foreach (var (texture, _) in copies.Where(entry => sweep.IsLeftBehind(entry.Value.LastDrawn)).ToList())
        {
            Release(texture);
        }
    }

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

    /// <summary>The device's copy of a texture, at its full size or with its finest levels left out.</summary>
    /// <param name="skipped">How many levels are left out: the copy's first level is the texture halved that often.</param>
    internal sealed class Copy(GraphicsDevice device, Texture original, int skipped) : Texture2D(
        device,
        Math.Max(original.Width >> skipped, 1),
        Math.Max(original.Height >> skipped, 1),
        mipmap: !original.IsDrawnToScale,
        SurfaceFormat.Color)
    {
        private int? revision;

        public int Skipped => skipped;

        public int LastDrawn { get; set; }

        public void CatchUp(Texture texture, ref byte[] scratch)
        {
            // A picture that is decoded for its upload goes up as its rows come.
            if (revision is null && texture.IsDecodedWhenNeeded && texture.TrySendRows(Levels(texture), out var sent))
            {
                revision = sent;
                return;
            }

            if (texture.UpdateSince(revision) is not { } update)
            {
                return;
            }

            revision = update.Revision;
            if (update.Pixels.Length == 0)
            {
                return;
            }

            // Smaller levels are made from the whole picture, and so is a copy that leaves levels out, its rows taken as
            // a file's are.
            var rowLength = texture.Width * PremultipliedImage.BytesPerPixel;
            if (LevelCount > 1 || skipped > 0)
            {
                var levels = Levels(texture);
                for (var y = 0; y < texture.Height; y++)
                {
                    update.Pixels.AsSpan(y * rowLength, rowLength).CopyTo(levels.Row(y));
                    levels.Written(y);
                }

                return;
            }

            if (update.Top == update.Bottom)
            {
                return;
            }

            var rows = new Rectangle(0, update.Top, texture.Width, update.Bottom - update.Top);
            var (start, length) = (update.Top * rowLength, rows.Height * rowLength);
            if (texture.IsPremultiplied)
            {
                SetData(0, rows, update.Pixels, start, length);
                return;
            }

            var buffer = update.IsHandedOver ? update.Pixels : Copied(update.Pixels.AsSpan(start, length), ref scratch);
            var image = PremultipliedImage.InPlace(texture.Width, rows.Height, buffer, isPremultiplied: false);
            SetData(0, rows, image.Pixels, 0, length);
        }

        private LevelStream Levels(Texture texture) =>
            new(texture.Width, texture.Height, skipped, LevelCount, texture.IsPremultiplied, LevelStream.To(this));

        private static byte[] Copied(ReadOnlySpan<byte> rows, ref byte[] scratch)
        {
            if (scratch.Length < rows.Length)
            {
                scratch = new byte[rows.Length];
            }

            rows.CopyTo(scratch);
            return scratch;
        }
    }
}
