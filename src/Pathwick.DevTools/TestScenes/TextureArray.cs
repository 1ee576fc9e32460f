using System;
using Tovek.Engine.Graphics;

namespace Pathwick.DevTools.TestScenes;

/// <summary>Slices of pictures of one size, as a shader reads them; an empty slice is transparent.</summary>
public sealed class TextureArray(int width, int height, int depth)
{
    private readonly Color[][] slices = CreateSlices(width * height, depth);

    public int Width => width;

    public int Height => height;

    public int Depth => depth;

    /// <summary>Whether the slices have been handed over since they last changed.</summary>
    public bool IsApplied { get; private set; }

    public ReadOnlySpan<Color> this[int slice] => slices[slice];

    public void SetPixels(int slice, ReadOnlySpan<Color> pixels)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, width * height);
        pixels.CopyTo(slices[slice]);
        IsApplied = false;
    }

    /// <summary>Copies a picture into a slice; a picture of another size leaves the slice transparent.</summary>
    public void SetTexture(int slice, Texture? texture)
    {
        if (texture is { } picture && picture.Width == width && picture.Height == height)
        {
            SetPixels(slice, picture.ReadPixels());
        }
        else
        {
            Array.Clear(slices[slice]);
            IsApplied = false;
        }
    }

    public void Apply() => IsApplied = true;

    private static Color[][] CreateSlices(int size, int depth)
    {
        var all = new Color[depth][];
        for (var i = 0; i < depth; i++)
        {
            all[i] = new Color[size];
        }

        return all;
    }
}
