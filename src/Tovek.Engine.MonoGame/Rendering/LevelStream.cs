using System;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Tovek.Engine.Graphics;

namespace Tovek.Engine.MonoGame.Rendering;

/// <summary>
/// Makes a copy's levels from a picture's rows as they are decoded. Each row is premultiplied, every two rows of a level
/// make a row of the next one, and the rows of the levels that the copy holds go up in bands, so that no buffer of a
/// whole level is ever needed.
/// </summary>
/// <param name="skipped">How many levels are made but not sent: the first one sent is the picture halved that often.</param>
/// <param name="sent">How many levels are sent from there.</param>
/// <param name="send">Takes a band of a level: the level counted from the first one sent, the band's top row, its
/// number of rows, and its pixels at the start of the buffer.</param>
internal sealed class LevelStream(int width, int height, int skipped, int sent, bool isPremultiplied, LevelStream.Send send) : IPixelRows
{
    // A band stays below the size that the collector keeps apart for large objects.
    private const int BandBytes = 64 * 1024;

    // Made at the first row, as a texture that is not decoded from a file never asks for one.
    private Level[]? levels;

    public delegate void Send(int level, int top, int rows, uint[] pixels);

    /// <summary>Sends the bands to a texture of the device.</summary>
    public static Send To(Texture2D copy) => (level, top, rows, pixels) =>
    {
        var width = Math.Max(copy.Width >> level, 1);
        copy.SetData(level, new Rectangle(0, top, width, rows), pixels, 0, rows * width);
    };

    public Span<byte> Row(int y) => MemoryMarshal.AsBytes((levels ??= Levels())[0].Incoming.AsSpan());

    public void Written(int y)
    {
        var row = levels![0].Incoming.AsSpan();
        if (!isPremultiplied)
        {
            foreach (ref var pixel in row)
            {
                pixel = PremultipliedImage.Premultiply(pixel);
            }
        }

        Take(0, y, row);
    }

    private Level[] Levels()
    {
        var made = new Level[skipped + sent];
        var (levelWidth, levelHeight) = (width, height);
        for (var level = 0; level < made.Length; level++)
        {
            made[level] = new Level(levelWidth, levelHeight, isHeld: level >= skipped);
            (levelWidth, levelHeight) = (Math.Max(levelWidth / 2, 1), Math.Max(levelHeight / 2, 1));
        }

        return made;
    }

    private void Take(int index, int y, ReadOnlySpan<uint> row)
    {
        var level = levels![index];
        if (index >= skipped)
        {
            level.Add(send, index - skipped, y, row);
        }

        if (index + 1 == levels.Length)
        {
            return;
        }

        var next = levels[index + 1];
        if (level.Height == 1)
        {
            PremultipliedImage.HalveRows(row, row, next.Incoming);
            Take(index + 1, 0, next.Incoming);
        }
        else if (y % 2 == 0)
        {
            row.CopyTo(level.Above);
        }
        else if (y / 2 < next.Height)
        {
            PremultipliedImage.HalveRows(level.Above, row, next.Incoming);
            Take(index + 1, y / 2, next.Incoming);
        }
    }

    private sealed class Level(int width, int height, bool isHeld)
    {
        private readonly uint[] band = isHeld ? new uint[width * Math.Clamp(BandBytes / (width * PremultipliedImage.BytesPerPixel), 1, height)] : [];
        private int bandTop;
        private int bandRows;

        public int Height => height;

        /// <summary>The row that has just come.</summary>
        public uint[] Incoming { get; } = new uint[width];

        /// <summary>The last even row, which waits for the row below it.</summary>
        public uint[] Above { get; } = new uint[width];

        public void Add(Send send, int level, int y, ReadOnlySpan<uint> row)
        {
            if (bandRows == 0)
            {
                bandTop = y;
            }

            row.CopyTo(band.AsSpan(bandRows * width));
            bandRows++;
            if (bandRows * width == band.Length || y == height - 1)
            {
                send(level, bandTop, bandRows, band);
                bandRows = 0;
            }
        }
    }
}
