using System;
using System.Collections.Generic;
using System.IO;
using Tovek.Engine.Text.Fonts;

namespace Tovek.Engine.Platform;

/// <summary>The files that ship with the program, found beside it whatever the working directory is.</summary>
/// <param name="readFont">Turns the bytes of a font file into a font; the host supplies it.</param>
public sealed class AssetFolder(Func<byte[], IFont>? readFont = null)
{
    private readonly Dictionary<string, IFont> fonts = [];

    public string Root { get; init; } = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>Reads a file by its path within the folder, such as "sounds/Buy.wav".</summary>
    public byte[] Read(string path) => File.ReadAllBytes(Path.Combine(Root, path));

    /// <summary>The font in a file, which is read only once.</summary>
    public IFont Font(string path)
    {
        if (!fonts.TryGetValue(path, out var font))
        {
            fonts[path] = font = readFont?.Invoke(Read(path)) ?? throw new InvalidOperationException("This host reads no fonts");
        }

        return font;
    }
}
