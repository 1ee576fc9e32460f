using System;
using System.Collections.Generic;
using System.Globalization;
using System.Linq;

namespace Pathwick.Art.Items;

/// <summary>The button skins of the offline catalogue: the pictures of their buttons, their colours and their icons.</summary>
/// <remarks>
/// A skin's button is drawn in greys on the default button's canvas and borders, so that it takes the default atlas's layout and
/// each kind's colour. The classic skin is the design itself: the default button and the design's colour for each kind.
/// </remarks>
internal static class ButtonSkinArt
{
    private const int Icon = 192;

    /// <summary>The kinds of button, in the order of the app's colour configuration, and each one's colour.</summary>
    public static readonly (string Name, IReadOnlyList<(string Kind, string Colour)> Colours)[] Skins =
    [
        ("buttons-colors", [("GameSection", "#ffb938"), ("ShopSection", "#4cc38a"), ("UserSection", "#4aa8ff"), ("Confirmation", "#4cc38a"), ("Cancelation", "#f0616d")]),
        ("tide-buttons-colors", [("GameSection", "#ffd166"), ("ShopSection", "#5fe0c8"), ("UserSection", "#c6a8ff"), ("Confirmation", "#5fe0c8"), ("Cancelation", "#ff8f7a")]),
    ];

    /// <summary>
    /// The tide button: squarer corners like a stone tile, a deep lip, a thin bevel round the face and a bright band of light
    /// along its top, against the default's soft pill with a shallow lip.
    /// </summary>
    public static Drawing TideButton => new(
        "button",
        "<svg xmlns='http://www.w3.org/2000/svg' width='36' height='42' viewBox='0 0 36 42' data-border='16 16 16 22'>" +
        "<rect y='7' width='36' height='35' rx='9' fill='#8c8c8c'/>" +
        "<rect width='36' height='35' rx='9' fill='#e4e4e4'/>" +
        "<rect x='1' y='1' width='34' height='33' rx='8' fill='none' stroke='#c2c2c2' stroke-width='1.5'/>" +
        "<rect x='4' y='3' width='28' height='9' rx='4.5' fill='#fff'/>" +
        "</svg>");

    public static Drawing TideIcon => new(
        "tide-buttons-icon",
        $"<svg xmlns='http://www.w3.org/2000/svg' width='{Icon}' height='{Icon}' viewBox='0 0 {Icon} {Icon}'>" +
        "<rect x='8' y='8' width='176' height='176' rx='28' fill='#272f58'/>" +
        "<rect x='8' y='8' width='176' height='176' rx='28' fill='none' stroke='#3a4478' stroke-width='4'/>" +
        "<circle cx='96' cy='96' r='70' fill='#1c2242'/>" +
        "<rect x='36' y='70' width='104' height='58' rx='15' fill='#2f8f7f'/>" +
        "<rect x='36' y='56' width='104' height='58' rx='15' fill='#5fe0c8'/>" +
        "<rect x='47' y='62' width='82' height='14' rx='7' fill='#a8f0e3'/>" +
        "<path d='M72 88l11 11 22-22' stroke='#12162b' stroke-width='9' fill='none' stroke-linecap='round' stroke-linejoin='round'/>" +
        "<rect x='106' y='118' width='50' height='30' rx='9' fill='#b85a4a'/>" +
        "<rect x='106' y='112' width='50' height='30' rx='9' fill='#ff8f7a'/>" +
        "<path d='M123 120l16 14M139 120l-16 14' stroke='#12162b' stroke-width='5' stroke-linecap='round'/>" +
        "</svg>");

    /// <summary>A configuration text such as the app reads: one colour of three bytes for each kind of button.</summary>
    public static string Configuration(IReadOnlyList<(string Kind, string Colour)> colours) =>
        "{\"colors\":{" + string.Join(",", colours.Select(entry => $"\"{entry.Kind}\":{Bytes(entry.Colour)}")) + "}}\n";

    private static string Bytes(string colour)
    {
        var value = int.Parse(colour.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        return $"{{\"R\":{(value >> 16) & 0xff},\"G\":{(value >> 8) & 0xff},\"B\":{value & 0xff}}}";
    }
}
