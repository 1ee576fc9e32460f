using System;
using System.Collections.Generic;
using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;
using System.Threading;
using StbImageSharp;
using Tovek.Engine.Logging;
using Tovek.Engine.Scenes;

namespace Tovek.Engine.Graphics;

/// <summary>A picture in memory, with 8 bits each of red, green, blue and alpha and the top row first.</summary>
public sealed class Texture
{
    private const int BytesPerPixel = 4;

    // Textures are made on workers too, and seldom enough that a weak list of them all costs nothing.
    private static readonly List<WeakReference<Texture>> Made = [];
    private static readonly Lock MadeGate = new();

    private readonly Lock pixelsGate = new();
    private byte[]? bytes;

    // The file that the pixels were decoded from, as long as no write has changed them: while it is kept, the pixels
    // can be let go of and decoded again.
    private byte[]? file;

    // The rows written since the last renderer to catch up did so, at the revision bandFrom: a renderer whose copy is of
    // that revision or later needs those rows alone.
    private int bandFrom;
    private int bandTop;
    private int bandBottom;

    /// <summary>Makes a transparent texture.</summary>
    public Texture(int width, int height, bool isPremultiplied = false)
        : this(width, height, new byte[checked(width * height * BytesPerPixel)], isPremultiplied)
    {
    }

    private Texture(int width, int height, byte[]? bytes, bool isPremultiplied)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
        IsPremultiplied = isPremultiplied;
        this.bytes = bytes;
        lock (MadeGate)
        {
            Made.Add(new WeakReference<Texture>(this));
        }
    }

    /// <summary>How many textures are neither destroyed nor collected: those whose copies a renderer may still hold.</summary>
    public static int LiveCount
    {
        get
        {
            lock (MadeGate)
            {
                Made.RemoveAll(static reference => !reference.TryGetTarget(out var texture) || texture.IsDestroyed);
                return Made.Count;
            }
        }
    }

    /// <summary>Tells a renderer to let go of its copy.</summary>
    public event Action<Texture>? Destroyed;

    public int Width { get; }

    public int Height { get; }

    /// <summary>Whether the colours are already multiplied by their alpha.</summary>
    public bool IsPremultiplied { get; }

    /// <summary>Whether it is drawn pixel for pixel, so that a renderer needs no smaller copies of it.</summary>
    public bool IsDrawnToScale { get; init; }

    /// <summary>The UI units that one of its pixels covers when it is drawn at its own size: 0.5 for art rendered at
    /// twice its size. An atlas sets it for its texture.</summary>
    public float PixelSize { get; internal set; } = 1;

    public bool IsDestroyed { get; private set; }

    /// <summary>Rises with every write, so that a renderer knows when its copy is stale.</summary>
    public int Revision { get; private set; }

    /// <summary>The pixels as they are stored; empty once destroyed.</summary>
    /// <remarks>Read on the thread that draws: a renderer writes over the pixels of a picture decoded from a file once
    /// it has been handed them.</remarks>
    public ReadOnlySpan<byte> Bytes
    {
        get
        {
            lock (pixelsGate)
            {
                return bytes ??= DecodeFile();
            }
        }
    }

    /// <summary>The PNG or JPEG file that the pixels are decoded from, as long as no write has changed them; else empty.</summary>
    public ReadOnlyMemory<byte> SourceFile
    {
        get
        {
            lock (pixelsGate)
            {
                return file;
            }
        }
    }

    /// <summary>Decodes a PNG or JPEG file.</summary>
    public static bool TryDecode(byte[] file, [NotNullWhen(true)] out Texture? texture)
    {
        try
        {
            var (width, height, rgba) = Decode(file);
            texture = new Texture(width, height, rgba, isPremultiplied: false) { file = file };
            return true;
        }
        catch (Exception failure) when (failure is InvalidOperationException or ArgumentException or OverflowException
            or IndexOutOfRangeException)
        {
            texture = null;
            return false;
        }
    }

    /// <summary>
    /// Reads the size of a PNG file of the kinds that art tools write most, and decodes its pixels only once something
    /// asks for them, such as a renderer that draws it; null for any other file, which <see cref="TryDecode"/> reads.
    /// </summary>
    /// <remarks>For the app's own pictures, which may never be drawn: a damage that the header does not show is found
    /// when the pixels are decoded, and the picture is then clear, with an error in the log.</remarks>
    public static Texture? DecodedWhenDrawn(byte[] file) =>
        PngRows.TryReadSize(file) is { } size
            ? new Texture(size.Width, size.Height, bytes: null, isPremultiplied: false) { file = file }
            : null;

    /// <summary>
    /// Reads a PNG or JPEG file as <see cref="TryDecode"/> does, refusing one that cannot be decoded, but lets go of the
    /// pixels of a PNG that decodes a row at a time once it has checked them, to decode them again when drawn.
    /// </summary>
    public static bool TryDecodeWhenDrawn(byte[] file, [NotNullWhen(true)] out Texture? texture)
    {
        if (DecodedWhenDrawn(file) is not { } later)
        {
            return TryDecode(file, out texture);
        }

        texture = PngRows.TryDecode(file, new OneRow(later.Width)) ? later : null;
        return texture is not null;
    }

    // The pixels of the file that is kept. One that cannot be decoded after all leaves the texture clear, and is let go.
    private byte[] DecodeFile()
    {
        try
        {
            var (width, height, rgba) = Decode(file!);
            if ((width, height) == (Width, Height))
            {
                return rgba;
            }
        }
        catch (Exception failure) when (failure is InvalidOperationException or ArgumentException or OverflowException
            or IndexOutOfRangeException)
        {
        }

        Log.Error($"A picture of {Width} by {Height} pixels cannot be decoded, and is left clear");
        file = null;
        return new byte[Width * Height * BytesPerPixel];
    }

    private static (int Width, int Height, byte[] Rgba) Decode(byte[] file)
    {
        if (PngRows.TryDecode(file) is { } common)
        {
            return common;
        }

        var image = ImageResult.FromMemory(file, ColorComponents.RedGreenBlueAlpha);
        return (image.Width, image.Height, image.Data);
    }

    public static Texture FromPixels(int width, int height, ReadOnlySpan<Color> pixels, bool isPremultiplied = false)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, width * height);
        var texture = new Texture(width, height, isPremultiplied);
        var packed = MemoryMarshal.Cast<byte, uint>(texture.bytes!.AsSpan());
        for (var i = 0; i < packed.Length; i++)
        {
            packed[i] = pixels[i].Pack();
        }

        return texture;
    }

    /// <summary>A copy of the pixels, never premultiplied.</summary>
    public Color[] ReadPixels()
    {
        var source = Bytes;
        var pixels = new Color[source.Length / BytesPerPixel];
        for (var i = 0; i < pixels.Length; i++)
        {
            var channels = source.Slice(i * BytesPerPixel, BytesPerPixel);
            var pixel = Color.FromBytes(channels[0], channels[1], channels[2], channels[3]);
            pixels[i] = IsPremultiplied && pixel.A > 0
                ? new Color(pixel.R / pixel.A, pixel.G / pixel.A, pixel.B / pixel.A, pixel.A)
                : pixel;
        }

        return pixels;
    }

    /// <summary>Replaces the block of pixels whose top left corner is at (x, y).</summary>
    public void Write(int x, int y, int width, int height, ReadOnlySpan<byte> block)
    {
        lock (pixelsGate)
        {
            _ = Bytes;
            file = null;
            var rowLength = width * BytesPerPixel;
            for (var row = 0; row < height; row++)
            {
                block.Slice(row * rowLength, rowLength).CopyTo(bytes.AsSpan(((y + row) * Width + x) * BytesPerPixel));
            }

            (bandTop, bandBottom) = bandTop == bandBottom
                ? (y, y + height)
                : (Math.Min(bandTop, y), Math.Max(bandBottom, y + height));
            Revision++;
        }
    }

    /// <summary>
    /// What a renderer whose copy is of <paramref name="revision"/>, or which has none, sends to catch up; null when it is
    /// up to date. That is the rows written since the last renderer caught up, if the copy is no older, and else every
    /// row. A picture decoded from a file hands its pixels over, and decodes them again if they are asked for.
    /// </summary>
    public PixelUpdate? UpdateSince(int? revision)
    {
        lock (pixelsGate)
        {
            if (revision == Revision)
            {
                return null;
            }

            var pixels = bytes ?? DecodeFile();
            var (top, bottom) = revision >= bandFrom ? (bandTop, bandBottom) : (0, Height);
            (bandFrom, bandTop, bandBottom) = (Revision, 0, 0);
            var isHandedOver = file is not null;
            bytes = isHandedOver ? null : pixels;
            return new PixelUpdate(pixels, top, bottom, isHandedOver, Revision);
        }
    }

    /// <summary>
    /// How many of its finest levels of detail a screen with <paramref name="pixelsPerUnit"/> cannot show, at most
    /// <paramref name="most"/>: each one that it leaves out halves the width and the height. Art rendered at twice its
    /// size shows every other pixel on a screen of one pixel a unit, so the full size is left out there; a picture drawn
    /// pixel for pixel keeps it always.
    /// </summary>
    public int LevelsBeyondSight(float pixelsPerUnit, int most)
    {
        if (IsDrawnToScale || !(pixelsPerUnit > 0))
        {
            return 0;
        }

        // A little slack, so that a screen of exactly half the art's pixels is not lost to rounding.
        const float Slack = 1e-3f;
        var levels = (int)MathF.Floor(MathF.Log2(1 / (PixelSize * pixelsPerUnit)) + Slack);
        return Math.Clamp(levels, 0, most);
    }

    /// <summary>
    /// Sends the pixels of a picture decoded from a file to <paramref name="rows"/> as they are decoded, while they are
    /// not in memory, rather than decoding them whole; false for any other texture or a file that does not decode that
    /// way, for which <see cref="UpdateSince"/> serves.
    /// </summary>
    /// <param name="revision">The revision that a copy made from the rows is of.</param>
    public bool TrySendRows(IPixelRows rows, out int revision)
    {
        lock (pixelsGate)
        {
            revision = Revision;
            return bytes is null && file is not null && PngRows.TryDecode(file, rows);
        }
    }

    /// <summary>Whether the pixels are decoded from a kept file each time they are needed, and not held.</summary>
    public bool IsDecodedWhenNeeded
    {
        get
        {
            lock (pixelsGate)
            {
                return bytes is null && file is not null;
            }
        }
    }

    /// <summary>Frees the pixels. Whatever still refers to the texture draws nothing.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        lock (pixelsGate)
        {
            IsDestroyed = true;
            (bytes, file) = ([], null);
        }

        Stage.TouchCurrent();
        Destroyed?.Invoke(this);
    }

    /// <summary>The texture coordinates, which run upward, of a block of pixels counted from the top left.</summary>
    public Rect CoordinatesOf(float x, float y, float width, float height) =>
        new(x / Width, 1 - (y + height) / Height, (x + width) / Width, 1 - y / Height);

    // Takes each row in turn and forgets it, for a decode that only checks a file.
    private sealed class OneRow(int width) : IPixelRows
    {
        private readonly byte[] row = new byte[width * BytesPerPixel];

        public Span<byte> Row(int y) => row;

        public void Written(int y)
        {
        }
    }
}
