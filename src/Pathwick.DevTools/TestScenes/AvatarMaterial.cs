using System.Collections.Generic;
using System.Numerics;
using Tovek.Engine.Graphics;

namespace Pathwick.DevTools.TestScenes;

/// <summary>A material with named properties, whose masked avatar shader combines its layers on the processor.</summary>
/// <remarks>
/// The shader reads "_Textures" in one of two slice plans: six slices per layer (its picture, then up to five masks),
/// coloured by "_Color{layer}_{mask}"; or, once "_Layers" is set, the layers packed one after another, each followed by
/// "_L{layer}_Masks" masks, coloured in turn from "_Colors". A mask tints the layer's pixel by the overlay of the
/// colour, weighted by the mask's grey; the second layer is laid over the first.
/// </remarks>
public sealed class AvatarMaterial(string shader)
{
    public const string MaskedShader = "Tovek/Avatar - Masked";

    private const int SlicesPerLayer = 6;

    private readonly Dictionary<string, TextureArray> textures = [];
    private readonly Dictionary<string, Color> colors = [];
    private readonly Dictionary<string, Vector4[]> vectors = [];
    private readonly Dictionary<string, int> integers = [];

    public string Shader => shader;

    public void SetTexture(string name, TextureArray array) => textures[name] = array;

    public void SetColor(string name, Color color) => colors[name] = color;

    public void SetVectorArray(string name, Vector4[] values) => vectors[name] = values;

    public void SetInteger(string name, int value) => integers[name] = value;

    public Color? GetColor(string name) => colors.TryGetValue(name, out var color) ? color : null;

    public TextureArray? GetTexture(string name) => textures.GetValueOrDefault(name);

    /// <summary>The picture that the shader draws, or null when it has nothing to draw.</summary>
    public Texture? Render()
    {
        if (shader != MaskedShader || GetTexture("_Textures") is not { } array)
        {
            return null;
        }

        var layers = integers.TryGetValue("_Layers", out var packed) ? Packed(array, packed) : Planned(array);
        var result = new Color[array.Width * array.Height];
        foreach (var (picture, masks) in layers)
        {
            for (var i = 0; i < result.Length; i++)
            {
                result[i] = Over(Tint(picture[i], masks, i), result[i]);
            }
        }

        return Texture.FromPixels(array.Width, array.Height, result);
    }

    private static Color Tint(Color source, List<(TextureArray Array, int Slice, Color Color)> masks, int pixel)
    {
        var (r, g, b) = (source.R, source.G, source.B);
        foreach (var (array, slice, color) in masks)
        {
            var weight = array[slice][pixel];
            r = float.Lerp(r, Overlay(source.R, color.R), weight.R);
            g = float.Lerp(g, Overlay(source.G, color.G), weight.G);
            b = float.Lerp(b, Overlay(source.B, color.B), weight.B);
        }

        return new Color(r, g, b, source.A);
    }

    private static float Overlay(float source, float tint) =>
        source < 0.5f ? 2 * source * tint : 1 - (2 * (1 - source) * (1 - tint));

    private static Color Over(Color top, Color below)
    {
        var alpha = top.A + (below.A * (1 - top.A));
        if (alpha <= 0)
        {
            return Color.Clear;
        }

        return new Color(
            ((top.R * top.A) + (below.R * below.A * (1 - top.A))) / alpha,
            ((top.G * top.A) + (below.G * below.A * (1 - top.A))) / alpha,
            ((top.B * top.A) + (below.B * below.A * (1 - top.A))) / alpha,
            alpha);
    }

    private List<(Color[] Picture, List<(TextureArray, int, Color)> Masks)> Planned(TextureArray array)
    {
        List<(Color[], List<(TextureArray, int, Color)>)> layers = [];
        for (var layer = 0; layer * SlicesPerLayer < array.Depth; layer++)
        {
            var first = layer * SlicesPerLayer;
            List<(TextureArray, int, Color)> masks = [];
            for (var mask = 1; mask < SlicesPerLayer && first + mask < array.Depth; mask++)
            {
                if (GetColor($"_Color{layer + 1}_{mask}") is { } color)
                {
                    masks.Add((array, first + mask, color));
                }
            }

            layers.Add((array[first].ToArray(), masks));
        }

        return layers;
    }

    private List<(Color[] Picture, List<(TextureArray, int, Color)> Masks)> Packed(TextureArray array, int count)
    {
        var palette = vectors.GetValueOrDefault("_Colors") ?? [];
        List<(Color[], List<(TextureArray, int, Color)>)> layers = [];
        var (slice, colorIndex) = (0, 0);
        for (var layer = 1; layer <= count && slice < array.Depth; layer++)
        {
            var picture = array[slice++].ToArray();
            List<(TextureArray, int, Color)> masks = [];
            for (var mask = integers.GetValueOrDefault($"_L{layer}_Masks"); mask > 0 && slice < array.Depth; mask--)
            {
                var color = colorIndex < palette.Length ? palette[colorIndex] : Vector4.One;
                masks.Add((array, slice++, new Color(color.X, color.Y, color.Z, color.W)));
                colorIndex++;
            }

            layers.Add((picture, masks));
        }

        return layers;
    }
}
