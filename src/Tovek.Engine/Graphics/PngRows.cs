using System;
using System.Buffers.Binary;
using System.IO;
using System.IO.Compression;

namespace Tovek.Engine.Graphics;

/// <summary>
/// Decodes the PNG files that art tools write most, eight bits a channel with or without alpha and not interlaced, a
/// row at a time straight into the picture's pixels, or into whatever takes them row by row. The only large buffer of
/// such a decode is its result, where a general decoder holds the whole inflated file and a second copy of the picture
/// beside it; a renderer that uploads the rows as they come needs no buffer of the whole picture at all.
/// </summary>
internal static class PngRows
{
    private const int HeaderEnd = 33;
    private const byte Truecolour = 2, TruecolourWithAlpha = 6;

    private static ReadOnlySpan<byte> Signature => [137, 80, 78, 71, 13, 10, 26, 10];

    /// <summary>The size of the picture in a file that this decoder reads, from its header alone; null for any other.</summary>
    public static (int Width, int Height)? TryReadSize(byte[] file) =>
        TryReadHeader(file) is { } header ? (header.Width, header.Height) : null;

    /// <summary>The pixels, four bytes each with the top row first; null for a file of another kind, or a damaged one.</summary>
    public static (int Width, int Height, byte[] Rgba)? TryDecode(byte[] file)
    {
        if (TryReadSize(file) is not { } size)
        {
            return null;
        }

        var (width, height) = size;
        var picture = new WholePicture(width, new byte[width * height * 4]);
        return TryDecode(file, picture) ? (width, height, picture.Rgba) : null;
    }

    /// <summary>Sends the pixels to <paramref name="rows"/> as each row is decoded; false for a file of another kind, or
    /// a damaged one, which may have sent some rows by then.</summary>
    public static bool TryDecode(byte[] file, IPixelRows rows)
    {
        if (TryReadHeader(file) is not { } header)
        {
            return false;
        }

        var (width, height, channels) = header;
        var (row, above) = (new byte[1 + width * channels], new byte[1 + width * channels]);
        try
        {
            using var inflated = new ZLibStream(new DataChunks(file), CompressionMode.Decompress);
            for (var y = 0; y < height; y++)
            {
                inflated.ReadExactly(row);
                if (!Unfilter(row[0], row.AsSpan(1), above.AsSpan(1), channels))
                {
                    return false;
                }

                Expand(row.AsSpan(1), rows.Row(y)[..(width * 4)], channels);
                rows.Written(y);
                (row, above) = (above, row);
            }
        }
        catch (Exception failure) when (failure is InvalidDataException or EndOfStreamException)
        {
            return false;
        }

        return true;
    }

    private static (int Width, int Height, int Channels)? TryReadHeader(byte[] file)
    {
        if (file.Length < HeaderEnd || !file.AsSpan().StartsWith(Signature) || !file.AsSpan(12, 4).SequenceEqual("IHDR"u8))
        {
            return null;
        }

        var (width, height) = (BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(16)), BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(20)));
        var (depth, colour, compression, filtering, interlace) = (file[24], file[25], file[26], file[27], file[28]);
        if (width <= 0 || height <= 0 || (long)width * height > Array.MaxLength / 4 || depth != 8
            || colour is not (Truecolour or TruecolourWithAlpha) || compression != 0 || filtering != 0 || interlace != 0)
        {
            return null;
        }

        return (width, height, colour == TruecolourWithAlpha ? 4 : 3);
    }

    private static bool Unfilter(byte filter, Span<byte> row, ReadOnlySpan<byte> above, int step)
    {
        switch (filter)
        {
            case 0:
                return true;
            case 1:
                for (var i = step; i < row.Length; i++)
                {
                    row[i] += row[i - step];
                }

                return true;
            case 2:
                for (var i = 0; i < row.Length; i++)
                {
                    row[i] += above[i];
                }

                return true;
            case 3:
                for (var i = 0; i < row.Length; i++)
                {
                    row[i] += (byte)(((i >= step ? row[i - step] : 0) + above[i]) >> 1);
                }

                return true;
            case 4:
                for (var i = 0; i < row.Length; i++)
                {
                    row[i] += i >= step ? Paeth(row[i - step], above[i], above[i - step]) : above[i];
                }

                return true;
            default:
                return false;
        }
    }

    private static byte Paeth(byte left, byte up, byte upLeft)
    {
        // How far the estimate left + up - upLeft lies from each of the three.
        var (fromLeft, fromUp, fromUpLeft) = (Math.Abs(up - upLeft), Math.Abs(left - upLeft), Math.Abs(left + up - 2 * upLeft));
        return fromLeft <= fromUp && fromLeft <= fromUpLeft ? left : fromUp <= fromUpLeft ? up : upLeft;
    }

    private static void Expand(ReadOnlySpan<byte> row, Span<byte> rgba, int channels)
    {
        if (channels == 4)
        {
            row.CopyTo(rgba);
            return;
        }

        for (int from = 0, to = 0; to < rgba.Length; from += 3, to += 4)
        {
            (rgba[to], rgba[to + 1], rgba[to + 2], rgba[to + 3]) = (row[from], row[from + 1], row[from + 2], byte.MaxValue);
        }
    }

    private sealed class WholePicture(int width, byte[] rgba) : IPixelRows
    {
        public byte[] Rgba => rgba;

        public Span<byte> Row(int y) => rgba.AsSpan(y * width * 4, width * 4);

        public void Written(int y)
        {
        }
    }

    /// <summary>The data of a file's IDAT chunks, read as the one stream that they split between them.</summary>
    private sealed class DataChunks(byte[] file) : Stream
    {
        private int next = HeaderEnd;
        private int at;
        private int left;

        public override bool CanRead => true;

        public override bool CanSeek => false;

        public override bool CanWrite => false;

        public override long Length => throw new NotSupportedException();

        public override long Position
        {
            get => throw new NotSupportedException();
            set => throw new NotSupportedException();
        }

        public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

        public override int Read(Span<byte> buffer)
        {
            while (left == 0)
            {
                if (!NextChunk())
                {
                    return 0;
                }
            }

            var count = Math.Min(left, buffer.Length);
            file.AsSpan(at, count).CopyTo(buffer);
            (at, left) = (at + count, left - count);
            return count;
        }

        public override void Flush()
        {
        }

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        // Walks to the next chunk, past any that are not data; false at the end of the data or of the file.
        private bool NextChunk()
        {
            while (next + 12 <= file.Length)
            {
                var (start, length) = (next + 8, BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(next)));
                var type = file.AsSpan(next + 4, 4);
                if (length < 0 || length > file.Length - start - 4 || type.SequenceEqual("IEND"u8))
                {
                    return false;
                }

                next = start + length + 4;
                if (type.SequenceEqual("IDAT"u8))
                {
                    (at, left) = (start, length);
                    return true;
                }
            }

            return false;
        }
    }
}
