/*
 * Builds the setting pictures as SVG text, 44 by 44, each named under settings/. Sprites composes
 * its pictures from the shape helpers and wraps them through Icon, while CommonSettings reads
 * finished drawings from the lobby's folder and resizes them through Sized. Those files are read
 * during enumeration, not at the call. Coordinates that can have a fraction go through Invariant,
 * since a decimal comma would break the SVG.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Xml.Linq;
using static System.FormattableString;

namespace Pathwick.Art.Results;

/// <summary>A picture for each value of the built-in game's six settings, and one for Any; drawn white for the screens to tint.</summary>
internal static class SettingArt
{
    /// <summary>
    /// The icons' coordinates are written for this size, with 22 as the centre. They have no view
    /// box, so another value would crop or pad them instead of scaling them.
    /// </summary>
    public const int Size = 44;

    /// <summary>
    /// The space at the end keeps the last attribute's quote apart from the raw string's closing
    /// quotes.
    /// </summary>
    private const string Line = """stroke="#fff" stroke-width="3" stroke-linecap="round" stroke-linejoin="round" """;
    private const string Stroke = $"""fill="none" {Line}""";

    /// <summary>
    /// Used both as folder names and inside the drawings' names; GetFiles throws if a folder is
    /// missing.
    /// </summary>
    private static readonly string[] CommonSettingNames = ["Type", "Rules", "Distribution"];

    public static IEnumerable<Drawing> Sprites =>
    [
        Icon("BoardType/Classic5x5", Grid(5)),
        Icon("BoardType/Classic6x6", Grid(6)),
        Icon("DeckMode/Random", Tile(10, 14, -12) + Tile(20, 18, 10) + """<circle cx="30" cy="31" r="2" fill="#fff"/>"""),
        Icon("DeckMode/OneOfEachCopy", Tile(12, 20, 0) + Tile(16, 16, 0) + Tile(20, 12, 0)),
        Icon("PlayerPositions/Regular", Dots((8, 22), (36, 22), (22, 8), (22, 36))),
        Icon("PlayerPositions/Random", Dots((10, 12), (33, 17), (15, 33), (30, 35))),
        Icon("PlayerTiles/One", Tiles(1)),
        Icon("PlayerTiles/Two", Tiles(2)),
        Icon("PlayerTiles/Three", Tiles(3)),
        Icon("TurnTime/Time0", Clock(1)),
        Icon("TurnTime/Time1", Clock(2)),
        Icon("TurnTime/Time2", Clock(3)),
        Icon("WinCondition/Survival", """<circle cx="22" cy="22" r="14" fill="#fff" fill-opacity=".25"/><circle cx="22" cy="22" r="7" fill="#fff"/>"""),
        Icon("WinCondition/Distance", $"""<path d="M6 34 Q14 8 24 22 T38 10" {Stroke}/><path d="M31 9 L38 10 L36 17" {Stroke}/>"""),
        Icon("Any", $"""<circle cx="22" cy="22" r="16" {Stroke}/><path d="M16.5 17.5 A5.5 5.5 0 1 1 24 22.5 Q22 23.5 22 26" {Stroke}/><circle cx="22" cy="31.5" r="2" fill="#fff"/>"""),
    ];

    /// <summary>
    /// The lobby's drawings of the settings that every game has, its type, rule set and team layout, at the size of this
    /// atlas's own, so that a screen can picture all of a match's settings from here.
    /// </summary>
    public static IEnumerable<Drawing> CommonSettings(string lobbyFolder) =>
        from setting in CommonSettingNames
        from file in Directory.GetFiles(Path.Combine(lobbyFolder, "settings", setting), "*.svg").Order(StringComparer.Ordinal)
        select new Drawing($"settings/{setting}/{Path.GetFileNameWithoutExtension(file)}", Sized(File.ReadAllText(file)));

    private static Drawing Icon(string name, string content) => new(
        $"settings/{name}",
        $"""<svg xmlns="http://www.w3.org/2000/svg" width="{Size}" height="{Size}">{content}</svg>""");

    // Every drawing has a view box, so its size alone scales it.
    private static string Sized(string svg)
    {
        var root = XElement.Parse(svg);
        root.SetAttributeValue("width", Size);
        root.SetAttributeValue("height", Size);
        return root.ToString(SaveOptions.DisableFormatting);
    }

    private static string Grid(int cells)
    {
        // Five cells give a step of 6.4 and inner lines at 12.4, 18.8, 25.2 and 31.6; the
        // rectangle supplies the outer edges, hence one line fewer than cells.
        var step = 32f / cells;
        var lines = Enumerable.Range(1, cells - 1).Select(line => Invariant(
            $"""<path d="M{6 + line * step} 6 V38 M6 {6 + line * step} H38" stroke="#fff" stroke-width="1.5" stroke-opacity=".8"/>"""));
        return $"""<rect x="6" y="6" width="32" height="32" rx="4" {Stroke}/>{string.Concat(lines)}""";
    }

    /// <summary>
    /// Turns about its own centre, 8 units in from the corner. The opaque fill lets a later tile
    /// cover the lines of an earlier one.
    /// </summary>
    private static string Tile(float x, float y, float degrees) => Invariant(
        $"""<rect x="{x}" y="{y}" width="16" height="16" rx="3" transform="rotate({degrees} {x + 8} {y + 8})" fill="#12162b" {Line}/>""");

    /// <summary>
    /// A pitch of 13 for tiles 12 wide keeps the row centred on 22: one starts at 16, two at 9.5
    /// and 22.5, three at 3, 16 and 29.
    /// </summary>
    private static string Tiles(int count) => string.Concat(Enumerable.Range(0, count).Select(index =>
        Invariant($"""<rect x="{22 - count * 6.5f + index * 13 + 0.5f}" y="15" width="12" height="14" rx="2.5" fill="#fff"/>""")));

    private static string Dots(params (int X, int Y)[] dots) =>
        $"""<rect x="4" y="4" width="36" height="36" rx="6" fill="none" stroke="#fff" stroke-width="2" stroke-opacity=".5"/>"""
        + string.Concat(dots.Select(dot => $"""<circle cx="{dot.X}" cy="{dot.Y}" r="4" fill="#fff"/>"""));

    // A third of the dial for each step of the turn's length.
    private static string Clock(int thirds)
    {
        // The slice runs clockwise from the top, so one third ends at about (32.39, 28). The
        // leading L is cut off below, where the point completes the arc command.
        var end = thirds == 3 ? "" : Invariant($"L{22 + 12 * float.SinPi(thirds * 2 / 3f)} {22 - 12 * float.CosPi(thirds * 2 / 3f)}");
        // A full turn needs a circle, since an arc whose ends coincide draws nothing. Two thirds
        // span 240 degrees and need the large-arc flag.
        var slice = thirds == 3
            ? """<circle cx="22" cy="22" r="12" fill="#fff"/>"""
            : $"""<path d="M22 22 L22 10 A12 12 0 {(thirds > 1 ? 1 : 0)} 1 {end[1..]} Z" fill="#fff"/>""";
        return $"""<circle cx="22" cy="22" r="16" {Stroke}/>{slice}""";
    }
}
