using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using System.Linq;
using System.Text;
using Tovek.Engine.Graphics;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.UI.Theme;

/// <summary>The atlases that every screen draws its shapes from: plain fills, rounded sliced frames, the button and the icons.</summary>
public static class ThemeAtlases
{
    public const string Fill = "shapes/fill";
    public const string Circle = "shapes/circle";
    public const string Spinner = "shapes/spinner";
    public const string Round6 = "shapes/round-6";
    public const string Round12 = "shapes/round-12";
    public const string Round16 = "shapes/round-16";
    public const string Round20 = "shapes/round-20";
    public const string Round28 = "shapes/round-28";
    public const string Outline20 = "shapes/outline-20";
    public const string Button = "button";

    private static readonly Dictionary<(Stage, string), Atlas> Loaded = [];

    public static Atlas Base => Load("Base");

    /// <summary>The default button pictures; a button skin brings a picture of the same layout.</summary>
    public static Atlas Buttons => Load("Buttons");

    /// <summary>Reads an atlas picture and its rectangles: a line "pixels-per-unit n", then "name x y width height left top right bottom".</summary>
    public static Atlas Read(byte[] picture, string rectangles)
    {
        if (!Texture.TryDecode(picture, out var texture))
        {
            throw new InvalidDataException("The atlas picture cannot be read");
        }

        var pixelsPerUnit = 1f;
        var regions = new List<AtlasRegion>();
        foreach (var fields in rectangles.Split('\n').Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries)))
        {
            if (fields is ["pixels-per-unit", var count])
            {
                pixelsPerUnit = float.Parse(count, CultureInfo.InvariantCulture);
            }
            else if (fields.Length == 9)
            {
                var n = fields[1..].Select(field => int.Parse(field, CultureInfo.InvariantCulture)).ToArray();
                regions.Add(new AtlasRegion(fields[0], n[0], n[1], n[2], n[3], new Insets(n[4], n[7], n[6], n[5])));
            }
        }

        return new Atlas(texture, regions, 1 / pixelsPerUnit);
    }

    /// <summary>An atlas of the app's files by name, read once per stage.</summary>
    public static Atlas Load(string name)
    {
        var stage = Stage.Current;
        if (!Loaded.TryGetValue((stage, name), out var atlas))
        {
            if (Loaded.Keys.Any(key => key.Item1 != stage))
            {
                Loaded.Clear();
            }

            var rectangles = Encoding.UTF8.GetString(stage.Assets.Read($"atlases/{name}.sprites"));
            Loaded[(stage, name)] = atlas = Read(stage.Assets.Read($"atlases/{name}.png"), rectangles);
        }

        return atlas;
    }
}
