/*
 * Draws a row of sample avatars into one PNG for checking the parts by eye. Write looks up each
 * outfit's parts by name, Compose drops hidden layers and stacks the rest by depth, and Colorize
 * tints each layer through its masks before it is drawn. It renders from the SVG shapes in the
 * parts table, so it needs none of the exported files. Bitmaps pass from callee to caller, and the
 * caller disposes them.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using SkiaSharp;
using Tovek.Games.Data.Items;

namespace Pathwick.Art.Avatars;

/// <summary>A sheet of whole avatars, coloured and stacked as the app does it, to look at the parts together.</summary>
internal static class AvatarPreview
{
    /// <summary>
    /// Each name must match exactly one part, or the lookup in Write throws. The order within an
    /// outfit decides only between layers of equal depth.
    /// </summary>
    private static readonly string[][] Outfits =
    [
        ["BackgroundPlain", "BodyTee", "HeadRound", "EarsRound", "EyesRound", "NoseButton", "MouthSmile", "HairShort"],
        ["BackgroundDots", "BodyHoodie", "HeadRound", "EarsRound", "EyesWide", "NosePointed", "MouthGrin", "HairLong", "FaceBlush"],
        ["BackgroundHills", "BodyStripes", "HeadRound", "EarsRound", "EyesHappy", "NoseButton", "MouthSmile", "HairSpiky", "BeardFull", "HatCap"],
        ["BackgroundPlain", "BodyTee", "HeadRound", "EarsRound", "EyesRound", "NoseButton", "MouthSurprised", "HairBun", "FaceGlasses", "MiscScarf"],
        ["BackgroundDots", "BodyHoodie", "HeadRound", "EarsRound", "EyesHappy", "NosePointed", "MouthSmile", "HairShort", "BeardMoustache", "HatBeanie"],
    ];

    public static void Write(string file)
    {
        const int Scale = 2;
        // Each avatar has a column of 136, its 128 pixels with a margin of 4 on either side, all
        // doubled by Scale.
        using var sheet = new SKBitmap(Outfits.Length * 136 * Scale, 136 * Scale, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(new SKColor(0x12, 0x16, 0x2b));
        foreach (var (index, outfit) in Outfits.Index())
        {
            using var avatar = Compose([.. outfit.Select(name => AvatarParts.All.Single(part => part.Name == name))]);
            using var image = SKImage.FromBitmap(avatar);
            // For index 1 this runs from 280 to 536 across, which is 256 pixels, or twice 128.
            var place = new SKRect(((index * 136) + 4) * Scale, 4 * Scale, ((index * 136) + 132) * Scale, 132 * Scale);
            canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear));
        }

        Png.Write(sheet, file);
    }

    private static SKBitmap Compose(IReadOnlyList<AvatarPart> parts)
    {
        // Gathered from all parts before any layer is drawn, so a part can hide layers wherever it
        // stands in the outfit. HatBeanie hides the front of the hair: HairShort has no other
        // layer and vanishes, while HairLong would keep its back.
        var hidden = parts.SelectMany(part => part.HiddenLayers).ToHashSet();
        var layers =
            from part in parts
            from layer in part.Layers
            where !hidden.Contains((part.Type, layer.Type))
            orderby AvatarLayer.GetLayerDepth(part.Type, layer.Type)
            select (part, layer);
        var result = new SKBitmap(128, 128, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(result);
        canvas.Clear(SKColors.Transparent);
        foreach (var (part, layer) in layers)
        {
            using var colored = Colorize(part, layer);
            using var image = SKImage.FromBitmap(colored);
            canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest));
        }

        return result;
    }

    // The same overlay through masks as the app's, on the rendered pictures.
    private static SKBitmap Colorize(AvatarPart part, AvatarPartLayer layer)
    {
        using var source = AvatarArt.Render(layer.Picture);
        // The list is made at once because the pixel loop walks it again for each pixel; a lazy
        // query would render the masks anew every time, and the disposal below would miss those
        // bitmaps.
        var masks = layer.Masks.Select(mask => (Pixels: AvatarArt.Render(mask.Shapes), Color: part.Colors[mask.Slot].Type)).ToList();
        var output = new SKBitmap(128, 128, SKColorType.Rgba8888, SKAlphaType.Premul);
        for (var y = 0; y < 128; y++)
        {
            for (var x = 0; x < 128; x++)
            {
                var s = Unpremultiplied(source.GetPixel(x, y));
                var c = s;
                foreach (var (pixels, color) in masks)
                {
                    var m = Unpremultiplied(pixels.GetPixel(x, y));
                    // A mask pixel that is black or clear has weight 0 and would leave the running
                    // colour as it is, so this only saves work.
                    if (m.R > 0 || m.G > 0 || m.B > 0)
                    {
                        // The overlay starts from the untinted source, not from the running
                        // colour, so masks don't tint each other's result: where a later mask has
                        // weight 1, it replaces the earlier one. Alpha stays the source's.
                        c = (Blend(m.R, s.R, color.R(), c.R), Blend(m.G, s.G, color.G(), c.G), Blend(m.B, s.B, color.B(), c.B), s.A);
                    }
                }

                output.SetPixel(x, y, new SKColor(Byte(c.R), Byte(c.G), Byte(c.B), Byte(s.A)));
            }
        }

        masks.ForEach(mask => mask.Pixels.Dispose());
        return output;
    }

    /// <summary>
    /// An overlay of colour on source, mixed in by the mask's weight. With weight 0.25, source and
    /// running 0.25 and colour 0.8, the overlay is 0.4 and the result 0.1 + 0.1875 = 0.2875.
    /// </summary>
    private static float Blend(float weight, float source, float color, float running) =>
        (weight * (source < 0.5f ? 2 * source * color : 1 - (2 * (1 - source) * (1 - color)))) + ((1 - weight) * running);

    /// <summary>
    /// GetPixel already returns colours free of alpha, so only scaling is left. A half-clear white
    /// edge in a mask thus still weighs 1, and no grey rim stays.
    /// </summary>
    private static (float R, float G, float B, float A) Unpremultiplied(SKColor pixel) =>
        (pixel.Red / 255f, pixel.Green / 255f, pixel.Blue / 255f, pixel.Alpha / 255f);

    /// <summary>
    /// Adding a half makes the cast round to nearest; 1 gives 255.5, which the clamp brings to 255.
    /// </summary>
    private static byte Byte(float channel) => (byte)Math.Clamp((channel * 255) + 0.5f, 0, 255);
}
