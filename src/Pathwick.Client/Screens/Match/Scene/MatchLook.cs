using Tovek.Engine.Graphics;

namespace Pathwick.Client.Screens.Match.Scene;

/// <summary>The colours and sizes of the board screen that no layout file gives.</summary>
public static class MatchLook
{
    public const int Gap = 20;
    public const int SmallFont = 18;
    public const int BodyFont = 22;
    public const int TitleFont = 26;
    public const int CounterFont = 44;
    public const int ButtonHeight = 64;
    public const int HandTile = 116;

    public static Color Panel { get; } = Color.FromRgb(0x1c2242);

    public static Color Card { get; } = Color.FromRgb(0x272f58);

    public static Color Line { get; } = Color.FromRgb(0x3a4478);

    public static Color Text { get; } = Color.FromRgb(0xf6f1e4);

    public static Color QuietText { get; } = Color.FromRgb(0xa9b1d6);

    public static Color Night { get; } = Color.FromRgb(0x12162b);

    /// <summary>The bright colour of the next thing to do.</summary>
    public static Color Highlight { get; } = Color.FromRgb(0xffb938);

    public static Color Confirm { get; } = Color.FromRgb(0x4cc38a);

    public static Color Cancel { get; } = Color.FromRgb(0xf0616d);
}
