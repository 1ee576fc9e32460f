/*
 * Produces the atlases for crowns and wings as single-sprite pictures through AtlasPacker. Write
 * first makes an empty default of each kind, whose list of rectangles is kept, and then one
 * picture per item, whose list is deleted. That works because a packed rectangle depends on the
 * sprite's size, which items share with their default. The shapes are SVG text, with one side
 * drawn and the other mirrored where a helper builds them.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;

namespace Pathwick.Art.Avatars;

/// <summary>The crowns and wings worn around an avatar: the default atlas of each, which shows nothing, and the items' atlases.</summary>
/// <remarks>An item's atlas holds the same one sprite at the same size as the default, so it lies on the same rectangle.</remarks>
internal static class Decorations
{
    private const string Gold = "#ffb938";
    private const string DeepGold = "#d98f1c";
    private const string Leaf = "#4cc38a";
    private const string DeepLeaf = "#2f9a66";

    /// <summary>
    /// At two pixels per unit this sprite lies at 4, 4 with 128 by 72 pixels in an atlas of 136 by
    /// 80. Laurel's mirroring uses the same width of 64 and must change with it.
    /// </summary>
    private static readonly (string Name, int Width, int Height) Crown = ("crown", 64, 36);
    private static readonly (string Name, int Width, int Height) Wings = ("wings", 176, 96);

    /// <summary>
    /// Item names the output file, and Atlas selects the sprite's name and size.
    /// </summary>
    private static readonly (string Item, string Atlas, string Shapes)[] Items =
    [
        ("CrownGold", "Crown",
            $"<path d='M6 31 L4 7 L18 19 L32 3 L46 19 L60 7 L58 31 Z' fill='{Gold}'/><rect x='5' y='26' width='54' height='8' rx='4' fill='{DeepGold}'/>"
            + "<circle cx='32' cy='30' r='3' fill='#f0616d'/><circle cx='18' cy='30' r='2.4' fill='#4aa8ff'/><circle cx='46' cy='30' r='2.4' fill='#4aa8ff'/>"
            + "<circle cx='4' cy='7' r='3' fill='#ffe3a3'/><circle cx='32' cy='3' r='3' fill='#ffe3a3'/><circle cx='60' cy='7' r='3' fill='#ffe3a3'/>"),
        ("CrownLaurel", "Crown", Laurel()),
        ("WingsFeather", "Wings", Mirrored(Feathers("#f6f1e4", "#a9b1d6"))),
        ("WingsViolet", "Wings", Mirrored(Feathers("#b98cff", "#7b57c9"))),
    ];

    public static void Write(Func<string, string> output)
    {
        AtlasPacker.Write([Sprite(Crown, "")], output("atlases/Crown"));
        AtlasPacker.Write([Sprite(Wings, "")], output("atlases/Wings"));
        foreach (var (item, atlas, shapes) in Items)
        {
            var picture = output($"{AvatarArt.Folder}/{item}-atlas");
            // Anything but "Crown" is treated as wings, so a further kind of atlas needs its own
            // case here as well as a default above.
            AtlasPacker.Write([Sprite(atlas == "Crown" ? Crown : Wings, shapes)], picture);
            // The packer always writes the list too; the default's list already gives the same
            // rectangle.
            File.Delete($"{picture}.sprites");
        }
    }

    private static Drawing Sprite((string Name, int Width, int Height) sprite, string shapes) => new(
        sprite.Name,
        $"<svg xmlns='http://www.w3.org/2000/svg' width='{sprite.Width}' height='{sprite.Height}' viewBox='0 0 {sprite.Width} {sprite.Height}'>{shapes}</svg>");

    private static string Laurel()
    {
        // Five leaves at 200 to 264 degrees, 16 apart, on a circle around 32, 40. As y points down
        // in SVG, these angles lie above the centre and to its left.
        var leaves = Enumerable.Range(0, 5).Select(i => (Angle: 200 + (i * 16), Radius: 26.0)).Select(leaf =>
        {
            var radians = leaf.Angle * Math.PI / 180;
            // The first leaf, at 200 degrees, comes to about 7.6, 31.1 and the last, at 264, to
            // about 29.3, 14.1. All stay left of 32, the line they are mirrored on.
            var (x, y) = (32 + (leaf.Radius * Math.Cos(radians)), 40 + (leaf.Radius * Math.Sin(radians)));
            return FormattableString.Invariant(
                $"<ellipse cx='{x:0.#}' cy='{y:0.#}' rx='7' ry='3.4' transform='rotate({leaf.Angle + 60} {x:0.#} {y:0.#})' fill='{Leaf}'/>");
        });
        var left = string.Concat(leaves);
        return $"<path d='M10 33 Q14 12 32 9' fill='none' stroke='{DeepLeaf}' stroke-width='2.5' stroke-linecap='round'/>{left}"
            + $"<g transform='translate(64 0) scale(-1 1)'><path d='M10 33 Q14 12 32 9' fill='none' stroke='{DeepLeaf}' stroke-width='2.5' stroke-linecap='round'/>{left}</g>"
            + $"<circle cx='32' cy='8' r='3.5' fill='{Gold}'/>";
    }

    /// <summary>
    /// Draws the left wing only, between x = 4 and 66, with the shade half clear over the light
    /// shape.
    /// </summary>
    private static string Feathers(string light, string shade) =>
        $"<path d='M60 70 C44 74 22 70 8 54 C20 56 28 54 32 50 C18 48 8 38 4 24 C18 32 30 34 38 32 C30 26 26 16 28 6 C38 22 52 34 66 40 Z' fill='{light}'/>"
        + $"<path d='M60 70 C48 68 40 62 34 52 C44 56 54 56 64 54 Z' fill='{shade}' opacity='0.55'/>";

    /// <summary>
    /// Maps x to 176 - x, so 4 to 66 becomes 110 to 172. The 176 is the width in Wings and must
    /// follow it.
    /// </summary>
    private static string Mirrored(string wing) => $"{wing}<g transform='translate(176 0) scale(-1 1)'>{wing}</g>";
}
