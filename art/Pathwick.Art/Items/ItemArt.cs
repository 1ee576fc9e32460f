/*
 * Builds the catalogue's pictures as SVG text from fixed shapes and a shared palette. Pictures
 * pairs each output name with a body, which Square or Svg wraps in a sized root element before
 * Drawing parses it. Most icons pass through Framed for a common card, while two paint their own
 * full background. The avatar backgrounds and their masks are built from the same three area
 * shapes, so a change to one of those shapes moves both together.
 */
using System.Collections.Generic;
using System.Globalization;

namespace Pathwick.Art.Items;

/// <summary>The pictures of the offline catalogue: icons, the skins of the interface, the avatar parts and the apps.</summary>
/// <remarks>
/// Avatar layers share one 128 x 128 canvas. A tinted area is mid-grey in its layer and white in its mask, and a mask is
/// black everywhere else, since its alpha is ignored.
/// </remarks>
internal static class ItemArt
{
    /// <summary>
    /// Only the canvas follows this size. The icon bodies and Framed hold coordinates written for
    /// 192 units, so a new value needs them redrawn.
    /// </summary>
    private const int Icon = 192;
    private const int Layer = 128;

    // Every user wears the default crown and wings, so they are quiet; their pictures keep the default atlases' layout.
    private static readonly (int Width, int Height) CrownAtlas = (256, 128);
    /// <summary>
    /// The wings reach 86 units to each side, so at scale 1.4 around x = 128 they span about 8 to
    /// 248 and stay inside the 256 units.
    /// </summary>
    private static readonly (int Width, int Height) WingsAtlas = (256, 128);

    private const string Night = "#12162b";
    private const string Panel = "#1c2242";
    private const string Card = "#272f58";
    private const string Line = "#3a4478";
    private const string Text = "#f6f1e4";
    private const string Amber = "#ffb938";
    private const string Blue = "#4aa8ff";
    private const string Red = "#f0616d";
    private const string Green = "#4cc38a";
    private const string Violet = "#b98cff";
    private const string TileFace = "#efe2c3";
    private const string TilePath = "#8a6a43";
    private const string QuietText = "#a9b1d6";
    /// <summary>
    /// The grey of the tinted areas in a background layer; the matching mask shows the same areas
    /// in white.
    /// </summary>
    private const string Tint = "#808080";

    // The three areas of the backgrounds: the outer ring, the disc behind the head and a few sparks.
    private const string Ring = "<path fill-rule='evenodd' d='M64 2a62 62 0 1 1 0 124a62 62 0 1 1 0-124zM64 14a50 50 0 1 0 0 100a50 50 0 1 0 0-100z'/>";
    /// <summary>
    /// Its radius equals that of the hole in Ring, so the two areas meet without a gap.
    /// </summary>
    private const string Disc = "<circle cx='64' cy='64' r='50'/>";
    /// <summary>
    /// Like the other two areas, these shapes carry no fill of their own. They take it from the
    /// surrounding group, which is grey in Background and white in Mask.
    /// </summary>
    private const string Sparks = "<circle cx='30' cy='34' r='5'/><circle cx='98' cy='30' r='4'/><circle cx='100' cy='92' r='5'/><circle cx='26' cy='90' r='3.5'/>";

    /// <summary>
    /// The names become file names under the items folder. The numbers of the three masks follow
    /// the order ring, disc, sparks.
    /// </summary>
    public static IEnumerable<Drawing> Pictures =>
    [
        Square("buttons-icon", Icon, ButtonsIcon),
        Square("wings-icon", Icon, Framed(Wings(QuietText, 96, 100, 1))),
        Square("crown-icon", Icon, Framed(Crown(QuietText, 96, 100, 1))),
        Square("boards-icon", Icon, BoardsIcon),
        Square("chest-icon", Icon, ChestIcon),
        Square("brindle-icon", Icon, BrindleIcon),
        Square("corvane-icon", Icon, CorvaneIcon),
        new("wings-atlas", Svg(WingsAtlas.Width, WingsAtlas.Height, Wings(QuietText, 128, 60, 1.4f, 0.55f))),
        new("crown-atlas", Svg(CrownAtlas.Width, CrownAtlas.Height, Crown(QuietText, 128, 66, 1.6f, 0.6f))),
        Square("background-000", Layer, Background(stripes: false)),
        Square("background-001", Layer, Background(stripes: true)),
        Square("background-mask-0", Layer, Mask(Ring)),
        Square("background-mask-1", Layer, Mask(Disc)),
        Square("background-mask-2", Layer, Mask(Sparks)),
        Square("body-000", Layer, Body),
        Square("head-000", Layer, Head),
        Square("hair-000", Layer, Hair),
    ];

    /// <summary>
    /// The dark shape ends at y = 130 and the bright face at 120, which leaves a lip of 10 units
    /// below the button.
    /// </summary>
    private static string ButtonsIcon => Framed(
        $"<rect x='40' y='66' width='112' height='64' rx='24' fill='#b8801f'/>" +
        $"<rect x='40' y='58' width='112' height='62' rx='24' fill='{Amber}'/>" +
        $"<path d='M84 76l26 13-26 13z' fill='{Night}'/>");

    /// <summary>
    /// The backing spans 44 to 148 and the cells 50 to 142, so a rim of 6 units shows around them.
    /// </summary>
    private static string BoardsIcon => Framed(
        $"<rect x='44' y='44' width='104' height='104' rx='14' fill='{TilePath}'/>" +
        string.Concat(Cells()));

    /// <summary>
    /// The lid is drawn over the box down to y = 90, and the amber band from 84 to 94 then hides
    /// the seam.
    /// </summary>
    private static string ChestIcon => Framed(
        $"<rect x='40' y='84' width='112' height='64' rx='10' fill='#8a5a2b'/>" +
        $"<path d='M40 90a56 40 0 0 1 112 0z' fill='#a96d33'/>" +
        $"<rect x='40' y='84' width='112' height='10' fill='{Amber}'/>" +
        $"<rect x='86' y='80' width='20' height='30' rx='5' fill='{Amber}'/>" +
        $"<circle cx='96' cy='98' r='4' fill='{Night}'/>" +
        $"<circle cx='58' cy='62' r='5' fill='{Violet}'/><circle cx='138' cy='56' r='4' fill='{Text}'/>");

    /// <summary>
    /// The background fills the canvas instead of using Framed. The two curved strokes come before
    /// the dark circle, which covers their middle.
    /// </summary>
    private static string BrindleIcon =>
        $"<rect width='192' height='192' rx='40' fill='{Amber}'/>" +
        $"<path d='M36 150C60 90 96 60 156 44' stroke='#c4831a' stroke-width='14' fill='none' stroke-linecap='round'/>" +
        $"<path d='M52 160C76 110 110 86 160 76' stroke='#c4831a' stroke-width='10' fill='none' stroke-linecap='round'/>" +
        $"<circle cx='96' cy='100' r='40' fill='{Night}'/>" +
        $"<path d='M80 80h22a14 14 0 0 1 0 20h-22zM80 100h26a14 14 0 0 1 0 22h-26z' fill='{Amber}'/>";

    /// <summary>
    /// The shape on the dark circle repeats the background's violet, so it looks cut out of the
    /// circle.
    /// </summary>
    private static string CorvaneIcon =>
        $"<rect width='192' height='192' rx='40' fill='{Violet}'/>" +
        $"<circle cx='96' cy='96' r='64' fill='{Night}'/>" +
        $"<path d='M52 112C70 76 104 64 142 70C120 80 110 92 104 110C92 104 72 106 52 112z' fill='{Violet}'/>" +
        $"<circle cx='124' cy='82' r='5' fill='{Text}'/>";

    /// <summary>
    /// The neck reaches from y = 76 to 94 and the head's ellipse down to 88, so the two layers
    /// overlap by 12 units and show no gap.
    /// </summary>
    private static string Body =>
        $"<path d='M14 128C16 104 36 90 64 90S112 104 114 128z' fill='{Blue}'/>" +
        $"<path d='M50 92L64 110L78 92' fill='{Text}'/>" +
        $"<rect x='54' y='76' width='20' height='18' rx='6' fill='#e0a57c'/>";

    /// <summary>
    /// Later shapes lie on top: the glints must follow the eyes, and the cheeks are translucent so
    /// that the skin shows through.
    /// </summary>
    private static string Head =>
        $"<ellipse cx='64' cy='58' rx='27' ry='30' fill='#f1b98c'/>" +
        $"<circle cx='38' cy='60' r='6' fill='#e6a77a'/><circle cx='90' cy='60' r='6' fill='#e6a77a'/>" +
        $"<circle cx='54' cy='58' r='4' fill='{Night}'/><circle cx='74' cy='58' r='4' fill='{Night}'/>" +
        $"<circle cx='55.5' cy='56.5' r='1.3' fill='#fff'/><circle cx='75.5' cy='56.5' r='1.3' fill='#fff'/>" +
        $"<path d='M64 62q-3 7 1 8' stroke='#c98760' stroke-width='2.5' fill='none' stroke-linecap='round'/>" +
        $"<path d='M56 76q8 6 16 0' stroke='#9c4a3c' stroke-width='3' fill='none' stroke-linecap='round'/>" +
        $"<circle cx='47' cy='70' r='4' fill='{Red}' opacity='0.35'/><circle cx='81' cy='70' r='4' fill='{Red}' opacity='0.35'/>";

    /// <summary>
    /// The outline starts at x = 36 and ends at 92, one unit beyond the face on each side, and
    /// rises to y = 24, above the head's top at 28.
    /// </summary>
    private static string Hair =>
        $"<path d='M36 58C34 34 48 24 64 24S96 34 92 58C88 46 80 40 70 40C60 46 48 46 40 44C38 48 37 53 36 58z' fill='#5b3a24'/>" +
        $"<path d='M60 30C66 28 76 30 82 36' stroke='#7b5236' stroke-width='3' fill='none' stroke-linecap='round'/>";

    /// <summary>
    /// Yields a face and then its path for each of nine cells, in that order so that the path stays
    /// visible.
    /// </summary>
    private static IEnumerable<string> Cells()
    {
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                // A step of 32 with a cell of 28 leaves gaps of 4; the last cell starts at 50 + 64
                // = 114.
                var (x, y) = (50 + (column * 32), 50 + (row * 32));
                yield return $"<rect x='{x}' y='{y}' width='28' height='28' rx='5' fill='{TileFace}'/>";
                // Even cells get a curve from the middle of the left edge to the middle of the
                // bottom, odd ones a straight vertical line. The cell at (50, 50) curves from (50,
                // 64) to (64, 78).
                yield return (row + column) % 2 == 0
                    ? $"<path d='M{x} {y + 14}q14 0 14 14' stroke='{TilePath}' stroke-width='3' fill='none'/>"
                    : $"<path d='M{x + 14} {y}v28' stroke='{TilePath}' stroke-width='3' fill='none'/>";
            }
        }
    }

    /// <summary>
    /// The stripes run past the disc: (12, 70) is about 52 units from the centre, against a radius
    /// of 50. The ring is therefore painted again over their ends, and the sparks follow so that no
    /// stripe crosses them.
    /// </summary>
    private static string Background(bool stripes) =>
        $"<g fill='{Tint}'>{Ring}{Disc}</g>" +
        (stripes
            ? $"<g stroke='#a0a0a0' stroke-width='5'><path d='M20 40L40 20M12 70L70 12M14 100L100 14M30 118L118 30M60 122L122 60M92 120L120 92'/></g>" +
              $"<g fill='{Tint}'>{Ring}</g>"
            : $"<circle cx='64' cy='64' r='38' fill='#999'/>") +
        $"<g fill='{Tint}'>{Sparks}</g>" +
        $"<path fill='#fff' opacity='0.6' d='M64 8a56 56 0 0 1 48 27a54 54 0 0 0-48-21z'/>";

    /// <summary>
    /// The black square must come first and cover the whole layer, so its 128 has to match Layer.
    /// </summary>
    private static string Mask(string area) => $"<rect width='128' height='128' fill='#000'/><g fill='#fff'>{area}</g>";

    /// <summary>
    /// The origin lies between the wings, and the second path mirrors the first. The invariant
    /// culture keeps 1.4 from being written as "1,4", which would break the transform.
    /// </summary>
    private static string Wings(string color, float x, float y, float scale, float opacity = 1) =>
        string.Create(CultureInfo.InvariantCulture, $"<g transform='translate({x} {y}) scale({scale})' fill='{color}' opacity='{opacity}'>") +
        "<path d='M-12 0C-40-30-70-34-86-22C-70-18-64-10-62 0C-74 0-80 8-80 16C-64 10-48 12-36 20C-44 26-46 34-44 40C-32 28-20 18-12 0z'/>" +
        "<path d='M12 0C40-30 70-34 86-22C70-18 64-10 62 0C74 0 80 8 80 16C64 10 48 12 36 20C44 26 46 34 44 40C32 28 20 18 12 0z'/>" +
        "</g>";

    /// <summary>
    /// The colour applies to the crown's body only; band and gems keep theirs. The opacity sits on
    /// the group, so it fades them all together.
    /// </summary>
    private static string Crown(string color, float x, float y, float scale, float opacity = 1) =>
        string.Create(CultureInfo.InvariantCulture, $"<g transform='translate({x} {y}) scale({scale})' opacity='{opacity}'>") +
        $"<path d='M-44 20L-50-24L-22 0L0-34L22 0L50-24L44 20z' fill='{color}'/>" +
        $"<rect x='-46' y='20' width='92' height='14' rx='5' fill='{Line}'/>" +
        $"<circle cx='0' cy='6' r='6' fill='{Red}'/><circle cx='-24' cy='10' r='4' fill='{Blue}'/><circle cx='24' cy='10' r='4' fill='{Green}'/>" +
        "</g>";

    /// <summary>
    /// The body goes last, above card and disc, and must be drawn for a canvas of 192 units.
    /// </summary>
    private static string Framed(string body) =>
        $"<rect x='8' y='8' width='176' height='176' rx='28' fill='{Card}'/>" +
        $"<rect x='8' y='8' width='176' height='176' rx='28' fill='none' stroke='{Line}' stroke-width='4'/>" +
        $"<circle cx='96' cy='96' r='70' fill='{Panel}'/>" + body;

    private static Drawing Square(string name, int size, string body) => new(name, Svg(size, size, body));

    /// <summary>
    /// The width and height are needed, since Drawing falls back to 44 for a missing one. The body
    /// must be well-formed XML, as Drawing parses it.
    /// </summary>
    private static string Svg(int width, int height, string body) =>
        $"<svg xmlns='http://www.w3.org/2000/svg' width='{width}' height='{height}' viewBox='0 0 {width} {height}'>{body}</svg>";
}
