using System;
using System.Globalization;
using System.Linq;
using System.Text;
using Tovek.Engine.Graphics;
using Tovek.Engine.Platform;

namespace Pathwick.Client.Screens.Match.Scene;

/// <summary>The pictures of the board screen: the default designs of the board and the token, and the shapes of its panels.</summary>
public sealed record MatchArt(Atlas Board, Atlas Token, Atlas Controls, Atlas Base, Atlas Buttons)
{
    public const string BoardAtlas = "PathwickBoard";
    public const string TokenAtlas = "PathwickToken";

    public static MatchArt Load(AssetFolder assets) =>
        new(ReadAtlas(assets, BoardAtlas), ReadAtlas(assets, TokenAtlas), ReadAtlas(assets, "PathwickControls"), ReadAtlas(assets, "Base"), ReadAtlas(assets, "Buttons"));

    /// <summary>Reads "atlases/Name.png" with its rectangles, one a line: name, x, y, width, height, then left, top, right, bottom borders.</summary>
    /// <exception cref="FormatException">The list of rectangles or the picture cannot be read.</exception>
    public static Atlas ReadAtlas(AssetFolder assets, string name)
    {
        if (!Texture.TryDecode(assets.Read($"atlases/{name}.png"), out var texture))
        {
            throw new FormatException($"The picture of atlas {name} cannot be read");
        }

        var lines = Encoding.UTF8.GetString(assets.Read($"atlases/{name}.sprites")).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        var pixelsPerUnit = float.Parse(lines[0].Split(' ')[1], CultureInfo.InvariantCulture);
        var regions = lines.Skip(1).Select(line =>
        {
            var fields = line.Split(' ');
            var numbers = fields.Skip(1).Select(field => int.Parse(field, CultureInfo.InvariantCulture)).ToArray();
            return new AtlasRegion(fields[0], numbers[0], numbers[1], numbers[2], numbers[3], new Insets(numbers[4], numbers[7], numbers[6], numbers[5]));
        });
        return new Atlas(texture, regions, 1 / pixelsPerUnit);
    }
}
