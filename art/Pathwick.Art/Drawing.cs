using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Pathwick.Art;

/// <summary>One vector picture. Its width and height are in UI units, and <c>data-border</c> makes it a sliced sprite.</summary>
internal sealed class Drawing
{
    private const int IconSize = 44;

    private readonly XElement root;

    public Drawing(string name, string svg)
    {
        Name = name;

        // Icons come without a size or a colour; screens tint them.
        root = XElement.Parse(svg.Replace("currentColor", "#fff", StringComparison.Ordinal));
        root.SetAttributeValue("width", Width = (int?)root.Attribute("width") ?? IconSize);
        root.SetAttributeValue("height", Height = (int?)root.Attribute("height") ?? IconSize);
        Borders = [.. ((string?)root.Attribute("data-border") ?? "0 0 0 0").Split(' ').Select(int.Parse)];
    }

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Left, top, right and bottom.</summary>
    public IReadOnlyList<int> Borders { get; }

    /// <summary>Every drawing in a folder and below it, named by its path without the extension.</summary>
    public static IEnumerable<Drawing> ReadAll(string folder) =>
        Directory.GetFiles(folder, "*.svg", SearchOption.AllDirectories).Select(file => new Drawing(
            Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/'),
            File.ReadAllText(file)));

    public SKBitmap Render(int pixelsPerUnit)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(root.ToString()) ?? throw new InvalidDataException($"'{Name}' cannot be drawn");
        var bitmap = new SKBitmap(Width * pixelsPerUnit, Height * pixelsPerUnit, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(pixelsPerUnit);
        canvas.DrawPicture(picture);
        return bitmap;
    }
}
