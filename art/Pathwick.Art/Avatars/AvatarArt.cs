/*
 * Turns the table of avatar parts into PNG files and a JSON index of them. Write walks parts,
 * layers and masks, and passes each relative path through the caller's function to learn where to
 * save. The files and the index take their names from the same two methods, Picture and Mask, so
 * the two agree. The preview uses the public Render to draw the same shapes without saving them.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Text.Json;
using SkiaSharp;

namespace Pathwick.Art.Avatars;

/// <summary>Renders the avatar items: a picture and its masks per layer, and a list that says which file is which.</summary>
internal static class AvatarArt
{
    public const string Folder = "items/avatars";

    private const int Size = 128;

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    public static void Write(Func<string, string> output)
    {
        foreach (var part in AvatarParts.All)
        {
            foreach (var layer in part.Layers)
            {
                // The name holds only the part and the layer's type, so two layers of one type in
                // a part would ask for the same file.
                Render(Picture(part, layer), layer.Picture, output);
                // This index is the mask's position in the layer, as in Describe, and not its
                // colour slot, which the JSON gives separately as colorIndex.
                foreach (var (index, (_, shapes)) in layer.Masks.Index())
                {
                    Render(Mask(part, layer, index), shapes, output);
                }
            }
        }

        File.WriteAllText(output($"{Folder}/avatar-items.json"), JsonSerializer.Serialize(AvatarParts.All.Select(Describe), Indented));
    }

    /// <summary>The file name of a layer's picture, inside <see cref="Folder"/>.</summary>
    public static string Picture(AvatarPart part, AvatarPartLayer layer) => $"{part.Name}-{layer.Type}";

    public static string Mask(AvatarPart part, AvatarPartLayer layer, int index) => $"{Picture(part, layer)}-Mask{index}";

    public static SKBitmap Render(string shapes) =>
        new Drawing("avatar", $"<svg xmlns='http://www.w3.org/2000/svg' width='{Size}' height='{Size}' viewBox='0 0 {Size} {Size}'>{shapes}</svg>")
            .Render(pixelsPerUnit: 1);

    private static void Render(string name, string shapes, Func<string, string> output)
    {
        using var picture = Render(shapes);
        Png.Write(picture, output($"{Folder}/{name}.png"));
    }

    /// <summary>
    /// Returned as object, which the serializer writes by its runtime type, so these property names
    /// appear in the JSON exactly as spelled here.
    /// </summary>
    private static object Describe(AvatarPart part) => new
    {
        name = part.Name,
        type = part.Type.ToString(),
        colors = part.Colors.Select(color => new { group = color.Group.ToString(), type = color.Type.ToString() }),
        hiddenLayers = part.HiddenLayers.Select(hidden => new { type = hidden.Type.ToString(), layer = hidden.Layer.ToString() }),
        layers = part.Layers.Select(layer => new
        {
            type = layer.Type.ToString(),
            image = $"{Picture(part, layer)}.png",
            masks = layer.Masks.Select((mask, index) => new { image = $"{Mask(part, layer, index)}.png", colorIndex = mask.Slot }),
        }),
    };
}
