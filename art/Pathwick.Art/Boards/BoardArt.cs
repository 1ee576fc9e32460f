using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Tovek.Games.Data.Games;
using static System.FormattableString;

namespace Pathwick.Art.Boards;

/// <summary>The pieces of the board and the token as SVG. The tiles come from the rules' own table and curves.</summary>
internal static class BoardArt
{
    public const int TileSize = 108;
    public const int TokenSize = 36;
    public const int GlowSize = 84;
    public const int DotSize = 8;
    public const int IconSize = 44;

    private const string Stone = "#efe2c3";
    private const string StoneEdge = "#c9b488";
    private const string Track = "#8a6a43";
    private const string White = "#fff";

    // The clear rim is the joint between two tiles, and keeps the edge of a turned tile smooth.
    private const string TileShape = """x="1.5" y="1.5" width="105" height="105" rx="9" """;

    // Three quarters of a circle clockwise from its lower left, with the head where it ends at the lower right.
    private const string TurnArrow =
        """<path d="M12.8 31.2 A13 13 0 1 1 31.2 31.2" fill="none" stroke="#fff" stroke-width="4.5" stroke-linecap="round"/>"""
        + """<path d="M35.4 35.4 L26.9 35.6 L27.1 27.1 Z" fill="#fff" stroke="#fff" stroke-width="2" stroke-linejoin="round"/>""";

    public static string Cell => $"""<rect {TileShape} fill="#1c2242"/>""";

    public static string Dot => """<circle cx="4" cy="4" r="3" fill="#7d86b3"/>""";

    public static string Core => """<circle cx="18" cy="18" r="5" fill="#fffaf0"/>""";

    /// <summary>The sprites of the default board design.</summary>
    public static IEnumerable<Drawing> BoardSprites =>
    [
        .. PathwickTileTypeExtensions.All.Select(type => Square($"{type}", TileSize, Tile(type))),
        Square("frame", 64, Frame(64), border: 28),
        Square("cell", TileSize, Cell),
        Square("dot", DotSize, Dot),
        Square("highlight", TileSize, Highlight(White)),
    ];

    /// <summary>The icons of the buttons that turn a tile, drawn white for the screens to tint.</summary>
    public static IEnumerable<Drawing> ControlSprites =>
        [Square("rotate-right", IconSize, TurnArrow), Square("rotate-left", IconSize, $"""<g transform="translate({IconSize} 0) scale(-1 1)">{TurnArrow}</g>""")];

    /// <summary>The sprites of the default token design; the screens tint the glow and the body.</summary>
    public static IEnumerable<Drawing> TokenSprites =>
        [Square("glow", GlowSize, Glow(White)), Square("body", TokenSize, Body(White)), Square("core", TokenSize, Core)];

    public static Drawing Square(string name, int size, string content, int border = 0) => new(
        name,
        $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="{size}" height="{size}" data-border="{border} {border} {border} {border}">
        {content}
        </svg>
        """);

    /// <summary>Puts a square piece with its middle at a place.</summary>
    public static string Put(string piece, int size, Vector2 middle, float scale = 1, float clockwiseDegrees = 0) => Invariant(
        $"""<g transform="translate({middle.X} {middle.Y}) rotate({clockwiseDegrees}) scale({scale}) translate({-size / 2} {-size / 2})">{piece}</g>""");

    public static string Frame(int size) =>
        $"""<rect x="2" y="2" width="{size - 4}" height="{size - 4}" rx="24" fill="#272f58" stroke="#3a4478" stroke-width="2"/>""";

    public static string Highlight(string color) =>
        $"""<rect x="3" y="3" width="102" height="102" rx="8" fill="{color}" fill-opacity=".14" stroke="{color}" stroke-width="4"/>""";

    public static string Token(string color, Vector2 middle, float scale = 1) =>
        Put(Glow(color), GlowSize, middle, scale) + Put(Body(color) + Core, TokenSize, middle, scale);

    public static string Tile(PathwickTileType type) =>
        $"""
        <clipPath id="{type}"><rect {TileShape}/></clipPath>
        <rect {TileShape} fill="{Stone}"/>
        <g clip-path="url(#{type})" fill="none">
        {string.Concat(type.Paths().Select(ends => Path(PathwickPath.Between(ends.From, ends.To))))}
        <rect {TileShape} stroke="{StoneEdge}" stroke-opacity=".45" stroke-width="3"/>
        </g>
        """;

    private static string Body(string color) => $"""<circle cx="18" cy="18" r="13.5" fill="{color}" stroke="#12162b" stroke-width="3"/>""";

    private static string Glow(string color) =>
        $"""
        <radialGradient id="glow{color[1..]}">
        <stop offset=".25" stop-color="{color}" stop-opacity=".85"/>
        <stop offset=".5" stop-color="{color}" stop-opacity=".36"/>
        <stop offset=".75" stop-color="{color}" stop-opacity=".1"/>
        <stop offset="1" stop-color="{color}" stop-opacity="0"/>
        </radialGradient>
        <circle cx="42" cy="42" r="41" fill="url(#glow{color[1..]})"/>
        """;

    // A margin of stone beside each path makes the earlier ones pass under it.
    private static string Path(PathwickPath path)
    {
        var curve = $"M{Point(path.Start)} C{Point(path.StartHandle)} {Point(path.EndHandle)} {Point(path.End)}";
        return $"""<path d="{curve}" stroke="{Stone}" stroke-width="13.5"/><path d="{curve}" stroke="{Track}" stroke-width="7"/>""";
    }

    private static string Point(Vector2 onTile) => Invariant($"{onTile.X * TileSize},{(1 - onTile.Y) * TileSize}");
}
