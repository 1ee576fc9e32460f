/*
 * Draws the sprites for the end of a match as SVG text and joins them with the drawings read from
 * a folder, whose path is relative to the repository's root. Sprites lists them all, and Picture
 * wraps each body in a root element of the given size. The chest's animation is one drawing with
 * varying lid angle, light and sparkle. Badges and medals pick their colours from shared arrays by
 * index, so the order of those arrays carries meaning.
 */
using System.Collections.Generic;
using System.Linq;
using static System.FormattableString;

namespace Pathwick.Art.Results;

/// <summary>The pictures of the end of a match: the chest and its coins, the rating and honour badges, places, teams and icons.</summary>
internal static class ResultsArt
{
    public const int ChestWidth = 200;
    /// <summary>
    /// Chest moves its content down by 44 to make room for the lid. At 52 degrees the lid's corner
    /// (30, 62) rises to about y = -37, which the shift brings to about 7, while the box ends near
    /// 204.
    /// </summary>
    public const int ChestHeight = 214;
    /// <summary>
    /// Frame 0 has the lid at 8 degrees and a light of 1/6, frame 5 has 48 degrees and full light.
    /// The opened frames stand at 52, so a seventh frame, at 56, would open further than they do.
    /// </summary>
    public const int OpeningFrames = 6;
    /// <summary>
    /// Shield and the marks on it are drawn for exactly this size; Picture sets no viewBox, so they
    /// would not scale with it.
    /// </summary>
    public const int BadgeSize = 64;
    public const int PlaceSize = 48;

    private const string Wood = "#8a6a43";
    private const string WoodDark = "#5e4528";
    private const string Amber = "#ffb938";
    private const string AmberDeep = "#d98f1c";
    private const string Night = "#12162b";
    private const string Glow = "#fff3c4";

    // The rating's leagues, lowest first, each in three steps.
    private static readonly string[] Metals = ["#c98a4b", "#c0c8d8", Amber];
    /// <summary>
    /// Runs parallel to Metals: the same index gives the face and its edge.
    /// </summary>
    private static readonly string[] MetalEdges = ["#8a5a2b", "#7d879c", AmberDeep];

    // The honour categories, worst first.
    private static readonly string[] Honours = ["#f0616d", "#4aa8ff", "#4cc38a"];

    /// <summary>
    /// Strokes for 1 to 4, found at place - 1. Each runs from about y = 6 to 26, so Medal's shift
    /// of (12, 8) centres it on the medal at y = 24.
    /// </summary>
    private static readonly string[] Digits =
    [
        "M12 6 L12 26 M7.5 10.5 L12 6",
        "M6.5 11 A5.5 5.5 0 1 1 16.5 14 L6.5 26 L17.5 26",
        "M6.5 6.5 L17 6.5 L10.5 14 A6.5 6.5 0 1 1 6 22.5",
        "M15 26 L15 6 L5.5 20 L18 20",
    ];

    /// <summary>
    /// The index is the team's number in the sprite name, and the length sets how many pennants are
    /// drawn.
    /// </summary>
    private static readonly string[] Teams = [Amber, "#4aa8ff"];

    /// <summary>Every sprite of the results atlas, the icons included.</summary>
    public static IEnumerable<Drawing> Sprites =>
    [
        .. Drawing.ReadAll("art/Pathwick.Art/Results/atlas"),
        Picture("chest/closed", ChestWidth, ChestHeight, Chest(lidDegrees: 0, light: 0)),
        .. Enumerable.Range(0, OpeningFrames).Select(frame =>
            Picture($"chest/opening-{frame}", ChestWidth, ChestHeight, Chest(lidDegrees: 8f * (frame + 1), light: (frame + 1f) / OpeningFrames))),
        .. Enumerable.Range(0, 2).Select(frame => Picture($"chest/opened-{frame}", ChestWidth, ChestHeight, Chest(lidDegrees: 52, light: 1, sparkle: frame))),
        Picture("coin", 32, 32, Coin),
        .. Enumerable.Range(0, 9).Select(category => Picture($"elo/{category}", BadgeSize, BadgeSize, EloBadge(category / 3, category % 3 + 1))),
        .. Enumerable.Range(0, 3).Select(category => Picture($"honor/{category}", BadgeSize, BadgeSize, HonorBadge(category))),
        .. Enumerable.Range(1, 4).Select(place => Picture($"place/{place}", PlaceSize, PlaceSize, Medal(place))),
        .. Enumerable.Range(0, Teams.Length).Select(team => Picture($"team/{team}", 40, 40, Pennant(Teams[team]))),
    ];

    /// <summary>
    /// The star is filled and drawn last, inside the thin inner ring.
    /// </summary>
    private static string Coin =>
        $"""
        <circle cx="16" cy="16" r="14" fill="{Amber}" stroke="{AmberDeep}" stroke-width="2.5"/>
        <circle cx="16" cy="16" r="9" fill="none" stroke="{AmberDeep}" stroke-width="1.5" stroke-opacity=".7"/>
        <path d="M16 10.5 L17.6 14.2 L21.5 14.4 L18.5 16.9 L19.5 20.7 L16 18.6 L12.5 20.7 L13.5 16.9 L10.5 14.4 L14.4 14.2 Z" fill="#fff3c4"/>
        """;

    /// <summary>
    /// Without a viewBox, one unit of the content is one unit of the picture, and whatever lies
    /// outside the width and height is cut off.
    /// </summary>
    private static Drawing Picture(string name, int width, int height, string content) => new(
        name,
        $"""<svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}">{content}</svg>""");

    /// <summary>The chest seen from the front, its lid turned open about the back hinge and a light rising from inside.</summary>
    private static string Chest(float lidDegrees, float light, int? sparkle = null)
    {
        // A closed chest has no glow at all. Otherwise the light sets both strength and height:
        // the ellipse's vertical radius grows from about 47 at 1/6 to 80 at 1. The glow is painted
        // before lid and box, so it seems to come from behind the front.
        var glow = light <= 0 ? "" : Invariant(
            $"""
            <radialGradient id="inside" cx="100" cy="88" r="96" gradientUnits="userSpaceOnUse">
              <stop offset="0" stop-color="{Glow}" stop-opacity="{0.95f * light}"/>
              <stop offset="1" stop-color="{Glow}" stop-opacity="0"/>
            </radialGradient>
            <ellipse cx="100" cy="82" rx="96" ry="{40 + 40 * light}" fill="url(#inside)"/>
            <path d="M34 90 L166 90 L150 84 L50 84 Z" fill="{Glow}" fill-opacity="{light}"/>
            """);
        // Without a sparkle there are no stars. Phase 0 makes the stars at indexes 0, 2 and 4
        // large (7) and the others small (4); phase 1 swaps them, so alternating the two frames
        // twinkles.
        var sparkles = sparkle is not { } phase ? "" : string.Concat(new[] { (40f, 40f), (150f, 10f), (96f, 20f), (122f, 50f), (66f, 56f) }
            .Select((spot, index) => Star(spot.Item1, spot.Item2, (index + phase) % 2 == 0 ? 7 : 4)));
        // The open lid rises above the chest, which therefore stands low in its picture.
        return Invariant(
            $"""
            <g transform="translate(0 44)">
            {glow}
            <g transform="rotate({lidDegrees} 170 92)">
              <path d="M30 92 L30 62 Q30 34 100 34 Q170 34 170 62 L170 92 Z" fill="{Wood}" stroke="{WoodDark}" stroke-width="4" stroke-linejoin="round"/>
              <path d="M30 62 Q30 34 100 34 Q170 34 170 62" fill="none" stroke="{Amber}" stroke-width="6"/>
              <rect x="56" y="36" width="14" height="56" fill="{Amber}"/>
              <rect x="130" y="36" width="14" height="56" fill="{Amber}"/>
            </g>
            {sparkles}
            <rect x="30" y="90" width="140" height="68" rx="8" fill="{Wood}" stroke="{WoodDark}" stroke-width="4"/>
            <rect x="56" y="90" width="14" height="68" fill="{Amber}"/>
            <rect x="130" y="90" width="14" height="68" fill="{Amber}"/>
            <rect x="30" y="90" width="140" height="10" fill="{WoodDark}" fill-opacity=".5"/>
            <rect x="88" y="100" width="24" height="28" rx="5" fill="{Amber}" stroke="{AmberDeep}" stroke-width="3"/>
            <circle cx="100" cy="112" r="4" fill="{Night}"/>
            </g>
            """);
    }

    /// <summary>
    /// The size is the distance from centre to tip. All four curves have the centre as their
    /// control point, which pulls the sides inward. The numbers may have fractions, so they are
    /// written in the invariant culture.
    /// </summary>
    private static string Star(float x, float y, float size) => Invariant(
        $"""<path d="M{x} {y - size} Q{x} {y} {x + size} {y} Q{x} {y} {x} {y + size} Q{x} {y} {x - size} {y} Q{x} {y} {x} {y - size} Z" fill="#fff"/>""");

    /// <summary>
    /// The outline spans 8 to 56 across and 5 to 60 down, which leaves room for the stroke within
    /// the badge.
    /// </summary>
    private static string Shield(string face, string edge) =>
        $"""<path d="M32 5 L56 13 L56 30 Q56 50 32 60 Q8 50 8 30 L8 13 Z" fill="{face}" stroke="{edge}" stroke-width="3.5" stroke-linejoin="round"/>""";

    /// <summary>
    /// Sprites splits a category from 0 to 8 into league and steps: 7 gives 7 / 3 = 2, the amber
    /// league, and 7 % 3 + 1 = 2 stars.
    /// </summary>
    private static string EloBadge(int league, int steps)
    {
        // The stars stand 13 apart and centred on x = 32: three lie at 19, 32 and 45, two at 25.5
        // and 38.5. The recolouring touches only their text, so the white highlight added below
        // stays white.
        var pips = string.Concat(Enumerable.Range(0, steps).Select(step =>
            Star(32 + (step - (steps - 1) / 2f) * 13, 30, 6.5f).Replace("#fff", Night, System.StringComparison.Ordinal)));
        return Shield(Metals[league], MetalEdges[league])
            + """<path d="M14 16 L32 10 L50 16" fill="none" stroke="#fff" stroke-opacity=".45" stroke-width="3" stroke-linecap="round"/>"""
            + pips;
    }

    private static string HonorBadge(int category)
    {
        // The marks are in the order of Honours: a crack, a dash and a tick. They are plain
        // strings that repeat the value of Night, so a change of that colour must be made here
        // too.
        string[] marks =
        [
            """<path d="M32 14 L27 28 L35 33 L30 48" fill="none" stroke="#12162b" stroke-width="4" stroke-linecap="round" stroke-linejoin="round"/>""",
            """<path d="M21 32 L43 32" stroke="#12162b" stroke-width="5" stroke-linecap="round"/>""",
            """<path d="M21 32 L29 40 L44 22" fill="none" stroke="#12162b" stroke-width="5" stroke-linecap="round" stroke-linejoin="round"/>""",
        ];
        return Shield(Honours[category], Night) + marks[category];
    }

    private static string Medal(int place)
    {
        // Metals runs from lowest to highest, so the index is reversed: place 1 takes 3 - 1 = 2,
        // amber, and place 3 takes 0. Place 4 gets slate colours, and Digits has no entry beyond
        // it.
        var (face, edge) = place <= 3 ? (Metals[3 - place], MetalEdges[3 - place]) : ("#3a4478", "#272f58");
        return $"""
            <circle cx="24" cy="24" r="20" fill="{face}" stroke="{edge}" stroke-width="3.5"/>
            <g transform="translate(12 8)"><path d="{Digits[place - 1]}" fill="none" stroke="{Night}" stroke-width="4" stroke-linecap="round" stroke-linejoin="round"/></g>
            """;
    }

    /// <summary>
    /// The flag starts at x = 12, the pole's right edge, so the two touch.
    /// </summary>
    private static string Pennant(string color) =>
        $"""
        <rect x="8" y="4" width="4" height="34" rx="2" fill="#a9b1d6"/>
        <path d="M12 6 L34 12 L12 22 Z" fill="{color}" stroke="{Night}" stroke-width="2" stroke-linejoin="round"/>
        """;
}
