/*
 * Holds the table of avatar parts as SVG text, with the small helpers that compose it. Each entry
 * calls Layer with regions, which are pairs of a colour slot and shapes, listed from back to
 * front. Layer joins the regions into the picture and derives the masks from the same text, so
 * picture and masks cannot drift apart. The masks come from replacing colours in that text, which
 * makes the way colours and ids are written here part of the contract.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Text.RegularExpressions;
using Tovek.Games.Data.Items;
using static Tovek.Games.Data.Items.AvatarItemType;
using static Tovek.Games.Data.Items.AvatarLayerType;
using static System.FormattableString;
using static Tovek.Games.Data.Items.ColorGroup;

namespace Pathwick.Art.Avatars;

/// <summary>The avatar items, drawn on a 128 x 128 canvas around a face in its middle.</summary>
/// <remarks>
/// A part that takes a colour is drawn in greys: the overlay turns mid grey into the colour itself, darker greys into its shades and
/// lighter ones into its lights. Shapes of slot <see cref="Plain"/> keep their own colours.
/// </remarks>
internal static class AvatarParts
{
    /// <summary>
    /// Negative, so it can't be mistaken for an index into a part's colours; Layer makes no mask
    /// for it.
    /// </summary>
    public const int Plain = -1;

    /// <summary>
    /// As 128 / 255 is just over a half, the overlay gives back nearly the colour itself: a channel
    /// of 0.2 becomes about 0.203.
    /// </summary>
    private const string Mid = "#808080";
    /// <summary>
    /// Below a half the overlay multiplies by twice the grey: 99 / 255 is about 0.388, so a channel
    /// keeps about 78 percent of its value.
    /// </summary>
    private const string Shade = "#636363";
    /// <summary>
    /// At 60 / 255 a channel keeps about 47 percent of its value.
    /// </summary>
    private const string Deep = "#3c3c3c";
    /// <summary>
    /// Above a half the overlay moves towards white: at 168 / 255 a channel of 0.2 becomes about
    /// 0.45.
    /// </summary>
    private const string Light = "#a8a8a8";
    /// <summary>
    /// Not a grey, so it belongs in Plain regions, where no overlay changes it.
    /// </summary>
    private const string Ink = "#262a40";
    /// <summary>
    /// Serves both as a paint for Plain regions and as the full weight in a mask.
    /// </summary>
    private const string White = "#ffffff";

    /// <summary>
    /// Symmetric about x = 64, from 35 to 93 across and 26 to 90 down. Ears, eyes, hair and beards
    /// are placed by these numbers, so a change here means moving them too.
    /// </summary>
    private const string Face = "M64 26 C81 26 93 39 93 58 C93 77 80 90 64 90 C48 90 35 77 35 58 C35 39 47 26 64 26 Z";
    /// <summary>
    /// Used as the body's filled shape and as the clip for its stripes, which keeps the stripes
    /// inside the body.
    /// </summary>
    private const string Shoulders = "M14 128 C14 107 34 96 64 96 C94 96 114 107 114 128 Z";
    /// <summary>
    /// Carries no fill, because Fill adds one and a clip needs only the outline.
    /// </summary>
    private const string Square = "<rect x='0' y='0' width='128' height='128' rx='28'/>";

    /// <summary>
    /// A region's slot is an index into the colours at the end of its entry, so every slot used
    /// needs a colour there: BackgroundDots uses slots 0 and 1 and lists two. Names must be unique,
    /// since they name the files and the preview looks parts up by them. Some enum members are
    /// written in full because the constants Mid and Face here hide the imported ones, and because
    /// Hair and Beard exist in both AvatarItemType and ColorGroup.
    /// </summary>
    public static IReadOnlyList<AvatarPart> All { get; } =
    [
        new("BackgroundPlain", Background, [Layer(Back, (0, Fill(Square, Mid)))], [(None, ColorType.Blue4)]),
        new("BackgroundDots", Background,
            [Layer(Back, (0, Fill(Square, Mid)), (1, Clipped("dots", Square, Dots())))],
            [(None, ColorType.Yellow2), (None, ColorType.Yellow5)]),
        new("BackgroundHills", Background,
            [Layer(Back, (0, Fill(Square, Mid)), (1, Clipped("hills", Square,
                $"<path d='M0 92 C28 72 52 76 72 88 C92 100 112 86 128 74 L128 128 L0 128 Z' fill='{Mid}'/>"
                + $"<path d='M0 110 C30 96 62 102 88 112 C104 118 118 114 128 108 L128 128 L0 128 Z' fill='{Shade}'/>")))],
            [(None, ColorType.Blue2), (None, ColorType.Green3)]),
        new("BodyTee", Body,
            [Layer(Back, (0, Path(Shoulders, Mid))), Layer(AvatarLayerType.Mid, (0, Path("M47 97 Q64 112 81 97 L86 99 Q64 120 42 99 Z", Shade)))],
            [(None, ColorType.Blue9)]),
        new("BodyStripes", Body,
            [Layer(Back, (0, Path(Shoulders, Mid)), (1, Clipped("stripes", $"<path d='{Shoulders}'/>",
                string.Concat(Enumerable.Range(0, 4).Select(row => $"<rect x='0' y='{103 + (row * 7)}' width='128' height='3.5' fill='{Light}'/>")))))],
            [(None, ColorType.Red7), (None, ColorType.Yellow8)]),
        new("BodyHoodie", Body,
            [
                Layer(Back, (0, Path(Shoulders, Mid) + Path("M40 100 C44 90 54 86 64 86 C74 86 84 90 88 100 Q64 112 40 100 Z", Shade))),
                Layer(AvatarLayerType.Mid, (Plain, Stroke("M57 104 L55 118", White, 2.5) + Stroke("M71 104 L73 118", White, 2.5))),
            ],
            [(None, ColorType.Green8)]),
        new("HeadRound", Head,
            [
                Layer(Back, (0, $"<rect x='53' y='78' width='22' height='26' rx='9' fill='{Shade}'/>")),
                Layer(AvatarLayerType.Mid, (0, Path(Face, Mid))),
            ],
            [(Skin, ColorType.Yellow5)]),
        new("EarsRound", Ears,
            [Layer(Back, (0, Ellipse(35, 60, 7, 9, Mid) + Ellipse(93, 60, 7, 9, Mid) + Ellipse(35, 61, 3.5, 5, Shade) + Ellipse(93, 61, 3.5, 5, Shade)))],
            [(Skin, ColorType.Yellow5)]),
        new("EyesRound", Eyes,
            [Layer(Front, (0, Circle(53, 59, 5, Deep) + Circle(75, 59, 5, Deep)), (Plain, Circle(54.6, 57.4, 1.7, White) + Circle(76.6, 57.4, 1.7, White)))],
            [(Eye, ColorType.Brown8)]),
        new("EyesWide", Eyes,
            [
                Layer(Front,
                    (Plain, Ellipse(53, 59, 7, 7.5, White) + Ellipse(75, 59, 7, 7.5, White)),
                    (0, Circle(53.5, 60, 4.2, Shade) + Circle(74.5, 60, 4.2, Shade)),
                    (Plain, Circle(53.5, 60, 2, Ink) + Circle(74.5, 60, 2, Ink) + Circle(55, 58.4, 1.2, White) + Circle(76, 58.4, 1.2, White))),
            ],
            [(Eye, ColorType.Blue4)]),
        new("EyesHappy", Eyes, [Layer(Front, (Plain, Stroke("M47 61 Q53 53 59 61", Ink, 3.5) + Stroke("M69 61 Q75 53 81 61", Ink, 3.5)))], []),
        new("NoseButton", Nose, [Layer(Front, (0, Ellipse(64, 68, 4.5, 3.2, Shade)))], [(Skin, ColorType.Yellow5)]),
        new("NosePointed", Nose, [Layer(Front, (0, Path("M64 61 Q58 70 62 71.5 Q66 72.5 68 69.5 Q66 67 64 61 Z", Shade)))], [(Skin, ColorType.Yellow5)]),
        new("MouthSmile", Mouth, [Layer(Front, (Plain, Stroke("M54 75 Q64 84 74 75", Ink, 3.5)))], []),
        new("MouthGrin", Mouth,
            [Layer(Front, (Plain, Path("M52 73 Q64 90 76 73 Z", Ink) + Path("M55 74 L73 74 Q72 77.5 64 78 Q56 77.5 55 74 Z", White)))], []),
        new("MouthSurprised", Mouth, [Layer(Front, (Plain, Ellipse(64, 78, 4, 5, Ink)))], []),
        new("HairShort", AvatarItemType.Hair,
            [Layer(Front, (0, Path("M33 64 C28 37 43 20 64 20 C86 20 100 36 95 64 L92 58 C90 48 85 42 77 39 C67 47 51 48 40 43 C37 48 35 55 34 64 Z", Mid)
                + Stroke("M50 28 Q60 24 71 27", Light, 3)))],
            [(ColorGroup.Hair, ColorType.Brown5)]),
        new("HairSpiky", AvatarItemType.Hair,
            [Layer(Front, (0, Path("M33 62 C31 45 36 32 44 27 L41 15 L52 21 L56 10 L64 19 L72 10 L76 21 L87 15 L84 27 C92 32 97 45 95 62 L91 55 C87 46 79 40 64 40 C49 40 41 46 37 55 Z", Mid)))],
            [(ColorGroup.Hair, ColorType.Yellow2)]),
        new("HairLong", AvatarItemType.Hair,
            [
                Layer(Back, (0, Path("M31 60 C27 34 44 18 64 18 C84 18 101 34 97 60 L101 106 Q94 112 86 106 L84 74 L44 74 L42 106 Q34 112 27 106 Z", Shade))),
                Layer(Front, (0, Path("M33 64 C28 37 43 20 64 20 C86 20 100 36 95 64 C92 50 86 40 70 34 C62 44 48 50 36 52 Z", Mid)
                    + Stroke("M48 28 Q58 23 70 26", Light, 3))),
            ],
            [(ColorGroup.Hair, ColorType.Red4)]),
        new("HairBun", AvatarItemType.Hair,
            [
                Layer(Back, (0, Circle(64, 19, 12, Shade))),
                Layer(Front, (0, Path("M34 60 C31 38 45 24 64 24 C83 24 97 38 94 60 C90 46 80 38 64 38 C48 38 38 46 34 60 Z", Mid))),
            ],
            [(ColorGroup.Hair, ColorType.Brown9)]),
        new("BeardFull", AvatarItemType.Beard,
            [Layer(Front, (0, Path("M35 58 C35 84 48 99 64 99 C80 99 93 84 93 58 C90 71 84 80 76 78 C70 76 58 76 52 78 C44 80 38 71 35 58 Z", Mid)))],
            [(ColorGroup.Beard, ColorType.Brown5)]),
        new("BeardMoustache", AvatarItemType.Beard,
            [Layer(Front, (0, Path("M51 73 C55 67 62 67.5 64 71 C66 67.5 73 67 77 73 C72 75.5 67 75 64 72.8 C61 75 56 75.5 51 73 Z", Mid)))],
            [(ColorGroup.Beard, ColorType.Brown5)]),
        new("HatBeanie", Hat,
            [Layer(Front,
                (0, Path("M29 46 C29 23 45 12 64 12 C83 12 99 23 99 46 Z", Mid) + Stroke("M46 21 Q54 16 62 15", Light, 3)),
                (1, $"<rect x='27' y='39' width='74' height='12' rx='6' fill='{Shade}'/>" + Circle(64, 10, 7, Light)))],
            [(None, ColorType.Red8), (None, ColorType.Brown1)],
            [(AvatarItemType.Hair, Front)]),
        new("HatCap", Hat,
            [Layer(Front,
                (0, Path("M32 48 C32 27 46 16 64 16 C82 16 96 27 96 48 Z", Mid) + Path("M60 46 L106 46 Q111 53 102 55 L60 52 Z", Shade)),
                (1, Circle(64, 17, 3.2, Deep)))],
            [(None, ColorType.Blue5), (None, ColorType.Brown1)]),
        new("FaceGlasses", AvatarItemType.Face,
            [Layer(Front, (0, Stroke("M61 59 Q64 56 67 59", Deep, 2.4)
                + $"<circle cx='53' cy='59' r='8.5' fill='none' stroke='{Deep}' stroke-width='2.6'/>"
                + $"<circle cx='75' cy='59' r='8.5' fill='none' stroke='{Deep}' stroke-width='2.6'/>"))],
            [(None, ColorType.Grey2)]),
        new("FaceBlush", AvatarItemType.Face,
            [Layer(AvatarLayerType.Mid, (Plain, $"<g fill='#ff7d8c' opacity='0.55'>{Ellipse(45, 70, 5.5, 3.2, "#ff7d8c")}{Ellipse(83, 70, 5.5, 3.2, "#ff7d8c")}</g>"))],
            []),
        new("MiscScarf", Miscellaneous,
            [Layer(Front,
                (0, Path("M40 93 Q64 107 88 93 L91 103 Q64 119 37 103 Z", Mid) + Path("M70 104 L76 124 L87 121 L81 101 Z", Shade)),
                (1, Stroke("M73 110 L84 107", Light, 2.4) + Stroke("M75 116 L86 113", Light, 2.4)))],
            [(None, ColorType.Green3), (None, ColorType.Yellow8)]),
    ];

    /// <summary>
    /// Builds the picture and one mask per distinct slot other than Plain. For EyesWide the regions
    /// are Plain, 0, Plain, which gives a single mask: the eye whites in black, the irises in white
    /// over them, then pupils and glints in black, so that only the visible ring of each iris takes
    /// the colour.
    /// </summary>
    private static AvatarPartLayer Layer(AvatarLayerType type, params (int Slot, string Shapes)[] regions)
    {
        // Order matters: later regions cover earlier ones, here and in the masks alike.
        var picture = string.Concat(regions.Select(region => region.Shapes));
        // Distinct lets several regions share a slot and still give one mask. Each mask repeats
        // all the regions, with only the colours changed. That change finds just six-digit hex
        // colours, so a named or three-digit colour would keep its own value and spoil the mask.
        var masks = regions.Where(region => region.Slot != Plain).Select(region => region.Slot).Distinct().Select(slot =>
            (slot, string.Concat(regions.Select(region => Recolor(region.Shapes, region.Slot == slot ? White : "#000000")))));
        return new AvatarPartLayer(type, picture, [.. masks]);
    }

    // Shapes of other slots are drawn in black over a mask, so that what lies in front of its own shapes cuts them out.
    private static string Recolor(string shapes, string color) =>
        Regex.Replace(shapes, "#[0-9a-fA-F]{6}", color);

    /// <summary>
    /// Adds the attribute before each closing "/&gt;", so the shape must consist of self-closing
    /// elements that have no fill yet.
    /// </summary>
    private static string Fill(string shape, string color) => shape.Replace("/>", $" fill='{color}'/>", StringComparison.Ordinal);

    private static string Path(string data, string color) => $"<path d='{data}' fill='{color}'/>";

    /// <summary>
    /// The fill is switched off because SVG otherwise fills even an open path with black. Invariant
    /// formatting keeps 3.5 from becoming "3,5" under some cultures, which would break the
    /// attribute.
    /// </summary>
    private static string Stroke(string data, string color, double width) =>
        Invariant($"<path d='{data}' fill='none' stroke='{color}' stroke-width='{width}' stroke-linecap='round' stroke-linejoin='round'/>");

    private static string Circle(double x, double y, double radius, string color) => Invariant($"<circle cx='{x}' cy='{y}' r='{radius}' fill='{color}'/>");

    private static string Ellipse(double x, double y, double rx, double ry, string color) =>
        Invariant($"<ellipse cx='{x}' cy='{y}' rx='{rx}' ry='{ry}' fill='{color}'/>");

    /// <summary>
    /// The id must be unique within a layer, as its regions end up in one SVG. It must also not
    /// begin with six hex digits: "#facade" in the reference would be taken for a colour and
    /// replaced in the masks. The clip shape needs no colour, since only its geometry counts.
    /// </summary>
    private static string Clipped(string id, string clip, string shapes) =>
        $"<clipPath id='{id}'>{clip}</clipPath><g clip-path='url(#{id})'>{shapes}</g>";

    /// <summary>
    /// Six rows of six dots, 21 apart, with odd rows moved 10 to the right. The last dot of an odd
    /// row has its centre at 12 + 105 + 10 = 127, so the clip around the dots cuts it off.
    /// </summary>
    private static string Dots() => string.Concat(
        from row in Enumerable.Range(0, 6)
        from column in Enumerable.Range(0, 6)
        select Circle(12 + (column * 21) + (row % 2 * 10), 12 + (row * 21), 4, Light));
}
