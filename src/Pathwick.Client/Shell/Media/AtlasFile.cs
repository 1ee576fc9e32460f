using System;
using System.Collections.Concurrent;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using System.Linq;
using System.Runtime.CompilerServices;
using System.Text;
using Tovek.Engine.Graphics;
using Tovek.Engine.Platform;

namespace Pathwick.Client.Shell.Media;

/// <summary>Reads a built-in atlas: its picture and the ".sprites" list of named rectangles beside it.</summary>
/// <remarks>The list begins with "pixels-per-unit N"; each further line is a name, x, y, width and height, and the four
/// borders (left, bottom, right, top), all in pixels.</remarks>
public static class AtlasFile
{
    // Screens, skins' templates and scenes all draw from the same built-in atlases: each is read once for its folder,
    // as a second copy of a picture would cost its memory twice over, here and in the graphics driver. Its pixels are
    // decoded only when it is first drawn, as a skin's template lends its layout alone.
    private static readonly ConditionalWeakTable<AssetFolder, ConcurrentDictionary<string, Lazy<Atlas>>> Loaded = [];

    /// <summary>A built-in atlas, read at its first use and shared from then on.</summary>
    public static Atlas Load(AssetFolder assets, string pathWithoutExtension) =>
        Loaded.GetOrCreateValue(assets).GetOrAdd(pathWithoutExtension, path => new Lazy<Atlas>(() => Read(assets, path))).Value;

    public static Atlas Read(AssetFolder assets, string pathWithoutExtension)
    {
        var file = assets.Read(pathWithoutExtension + ".png");
        if ((Texture.DecodedWhenDrawn(file) ?? (Texture.TryDecode(file, out var decoded) ? decoded : null)) is not { } texture)
        {
            throw new InvalidDataException($"The picture of the atlas {pathWithoutExtension} cannot be read");
        }

        var lines = Encoding.UTF8.GetString(assets.Read(pathWithoutExtension + ".sprites"))
            .Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        var pixelsPerUnit = Number(lines[0].Split(' ')[1]);
        return new Atlas(texture, lines.Skip(1).Select(Region), 1f / pixelsPerUnit);
    }

    // The borders are written left, top, right, bottom.
    private static AtlasRegion Region(string line)
    {
        var parts = line.Split(' ');
        var values = parts.Skip(1).Select(Number).ToArray();
        return new AtlasRegion(
            parts[0], values[0], values[1], values[2], values[3], new Insets(values[4], values[7], values[6], values[5]));
    }

    private static int Number(string text) => int.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);

    /// <summary>Every atlas of a folder by name, such as "Buttons".</summary>
    public static Dictionary<string, Atlas> ReadAll(AssetFolder assets, IEnumerable<string> names, string folder = "atlases") =>
        names.ToDictionary(name => name, name => Read(assets, $"{folder}/{name}"));
}
