/*
 * Gives the app's two font weights and its text sizes; Bold and Regular share one lookup, which
 * asks for the current stage and, on a miss, loads the font from that stage's assets.
 */
using System.Collections.Generic;
using Tovek.Engine.Scenes;
using Tovek.Engine.Text.Fonts;

namespace Pathwick.Client.UI.Theme;

/// <summary>The type of the app: Nunito ExtraBold for headings and buttons, SemiBold for the rest, never below 15 units.</summary>
public static class Typography
{
    public const int Display = 48;
    public const int Heading = 32;
    public const int Title = 24;
    public const int Button = 22;
    public const int Body = 18;
    public const int Caption = 15;

    private const string BoldFile = "fonts/Nunito-ExtraBold.ttf";
    private const string RegularFile = "fonts/Nunito-SemiBold.ttf";

    /// <summary>
    /// The stage is part of the key, so a font loaded through one stage's assets is not handed out
    /// under another.
    /// </summary>
    private static readonly Dictionary<(Stage, string), IFont> Fonts = [];

    public static IFont Bold => Font(BoldFile);

    public static IFont Regular => Font(RegularFile);

    private static IFont Font(string file)
    {
        var stage = Stage.Current;
        if (!Fonts.TryGetValue((stage, file), out var font))
        {
            Fonts.Clear();
            Fonts[(stage, file)] = font = stage.Assets.Font(file);
        }

        return font;
    }
}
