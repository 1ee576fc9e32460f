using Tovek.Engine.Graphics;

namespace Pathwick.Client.UI.Theme;

/// <summary>The colours of the app: dark, calm surfaces, warm tiles, and one bright colour for the next thing to do.</summary>
public static class Palette
{
    /// <summary>Wells, and text on a bright face.</summary>
    public static readonly Color Night = Color.FromRgb(0x12162b);
    public static readonly Color Panel = Color.FromRgb(0x1c2242);
    public static readonly Color Card = Color.FromRgb(0x272f58);

    /// <summary>Lines, and quiet buttons.</summary>
    public static readonly Color Line = Color.FromRgb(0x3a4478);
    public static readonly Color Text = Color.FromRgb(0xf6f1e4);
    public static readonly Color QuietText = Color.FromRgb(0xa9b1d6);

    /// <summary>Play, and the first seat.</summary>
    public static readonly Color Amber = Color.FromRgb(0xffb938);

    /// <summary>The profile, and the second seat.</summary>
    public static readonly Color Blue = Color.FromRgb(0x4aa8ff);

    /// <summary>Cancelling, and the third seat.</summary>
    public static readonly Color Red = Color.FromRgb(0xf0616d);

    /// <summary>Confirming, the shop, and the fourth seat.</summary>
    public static readonly Color Green = Color.FromRgb(0x4cc38a);

    /// <summary>Gems, levels and what is new.</summary>
    public static readonly Color Violet = Color.FromRgb(0xb98cff);

    public static readonly Color Tile = Color.FromRgb(0xefe2c3);
    public static readonly Color TilePath = Color.FromRgb(0x8a6a43);

    /// <summary>What lies behind a pop-up.</summary>
    public static readonly Color Dim = Night with { A = 0.72f };

    /// <summary>The colours of the seats, first seat first.</summary>
    public static readonly Color[] Seats = [Amber, Blue, Red, Green];

    public static Color Lighter(Color color, float amount) => Color.Lerp(color, Color.White, amount) with { A = color.A };

    public static Color Darker(Color color, float amount) => Color.Lerp(color, Color.Black, amount) with { A = color.A };
}
