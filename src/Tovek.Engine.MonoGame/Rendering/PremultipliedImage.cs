using System;
using System.Runtime.InteropServices;

namespace Tovek.Engine.MonoGame.Rendering;

/// <summary>Pixels multiplied by their alpha, so that filtering never drags in the colour of a clear neighbour.</summary>
/// <remarks>The pixels are the first <see cref="Count"/> of a buffer that may be longer.</remarks>
internal readonly record struct PremultipliedImage(int Width, int Height, byte[] Pixels)
{
    public const int BytesPerPixel = 4;

    // Masks two channels, which leaves each of them a byte of room to be summed in.
    private const uint AlternateChannels = 0x00FF00FF;

    public int Count => Width * Height;

    public int ByteCount => Count * BytesPerPixel;

    /// <summary>The pixels, each packed into one number.</summary>
    public Span<uint> Packed => MemoryMarshal.Cast<byte, uint>(Pixels.AsSpan(0, ByteCount));

    /// <summary>Premultiplies the pixels at the start of a buffer where they lie, unless they already are.</summary>
    public static PremultipliedImage InPlace(int width, int height, byte[] buffer, bool isPremultiplied)
    {
        var image = new PremultipliedImage(width, height, buffer);
        if (!isPremultiplied)
        {
            foreach (ref var pixel in image.Packed)
            {
                pixel = Premultiply(pixel);
            }
        }

        return image;
    }

    public static uint Premultiply(uint color)
    {
        var alpha = color >> 24;
        return alpha == byte.MaxValue ? color : Scaled(0) | Scaled(8) | Scaled(16) | alpha << 24;

        uint Scaled(int shift) => ((color >> shift & 0xFF) * alpha + 127) / 255 << shift;
    }

    /// <summary>Writes the row of the next level that two rows make, the same row twice for a picture one row high.</summary>
    public static void HalveRows(ReadOnlySpan<uint> upper, ReadOnlySpan<uint> lower, Span<uint> target)
    {
        var across = upper.Length > 1 ? 1 : 0;
        for (var x = 0; x < target.Length; x++)
        {
            var (a, b, c, d) = (upper[2 * x], upper[2 * x + across], lower[2 * x], lower[2 * x + across]);
            target[x] = Mean(a, b, c, d) | Mean(a >> 8, b >> 8, c >> 8, d >> 8) << 8;
        }
    }

    private static uint Mean(uint a, uint b, uint c, uint d)
    {
        const uint Rounding = 0x00020002;
        var sum = (a & AlternateChannels) + (b & AlternateChannels) + (c & AlternateChannels) + (d & AlternateChannels);
        return (sum + Rounding) >> 2 & AlternateChannels;
    }
}
