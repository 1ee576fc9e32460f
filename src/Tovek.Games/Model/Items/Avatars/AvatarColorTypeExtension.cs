/*
 * Turns a ColorType into its colour channels, on two scales. R255, G255 and B255 look the type up
 * in one palette and return a channel from 0 to 255; R, G and B divide that by 255 to get 0 to 1,
 * which is what AvatarColor exposes for its current type.
 */
using System.Collections.Generic;

namespace Tovek.Games.Data.Items;

/// <summary>The red, green and blue of each avatar colour; a value outside the palette is black.</summary>
public static class AvatarColorTypeExtension
{
    /// <summary>
    /// Each ColorType has a row here. A new member needs its own, since a missing one raises no
    /// error and comes out black, the same as Grey1. Nothing writes to the map after it is built,
    /// so lookups take no lock.
    /// </summary>
    private static readonly Dictionary<ColorType, (byte R, byte G, byte B)> palette = new()
    {
        [ColorType.Green1] = (0, 50, 25),
        [ColorType.Green2] = (0, 105, 55),
        [ColorType.Green3] = (60, 180, 75),
        [ColorType.Green4] = (130, 255, 130),
        [ColorType.Green5] = (170, 200, 130),
        [ColorType.Green6] = (140, 200, 65),
        [ColorType.Green7] = (120, 180, 130),
        [ColorType.Green8] = (85, 170, 147),
        [ColorType.Blue1] = (130, 255, 255),
        [ColorType.Blue2] = (130, 200, 225),
        [ColorType.Blue3] = (0, 255, 255),
        [ColorType.Blue4] = (40, 170, 225),
        [ColorType.Blue5] = (130, 130, 255),
        [ColorType.Blue6] = (0, 0, 255),
        [ColorType.Blue7] = (15, 15, 70),
        [ColorType.Blue8] = (55, 15, 100),
        [ColorType.Blue9] = (120, 105, 160),
        [ColorType.Blue10] = (80, 45, 160),
        [ColorType.Red1] = (255, 0, 200),
        [ColorType.Red2] = (255, 130, 225),
        [ColorType.Red3] = (120, 25, 80),
        [ColorType.Red4] = (100, 0, 35),
        [ColorType.Red5] = (165, 0, 50),
        [ColorType.Red6] = (165, 80, 110),
        [ColorType.Red7] = (255, 115, 115),
        [ColorType.Red8] = (255, 0, 0),
        [ColorType.Yellow1] = (240, 90, 35),
        [ColorType.Yellow2] = (250, 150, 30),
        [ColorType.Yellow3] = (240, 165, 135),
        [ColorType.Yellow4] = (255, 185, 185),
        [ColorType.Yellow5] = (250, 200, 140),
        [ColorType.Yellow6] = (255, 255, 0),
        [ColorType.Yellow7] = (255, 240, 185),
        [ColorType.Yellow8] = (255, 250, 220),
        [ColorType.Brown1] = (250, 235, 230),
        [ColorType.Brown2] = (245, 215, 195),
        [ColorType.Brown3] = (200, 185, 170),
        [ColorType.Brown4] = (200, 165, 140),
        [ColorType.Brown5] = (165, 120, 80),
        [ColorType.Brown6] = (125, 90, 50),
        [ColorType.Brown7] = (90, 75, 60),
        [ColorType.Brown8] = (90, 60, 25),
        [ColorType.Brown9] = (50, 30, 10),
        [ColorType.Brown10] = (25, 15, 5),
        [ColorType.Grey1] = (0, 0, 0),
        [ColorType.Grey2] = (50, 50, 50),
        [ColorType.Grey3] = (100, 100, 100),
        [ColorType.Grey4] = (155, 155, 155),
        [ColorType.Grey5] = (205, 205, 205),
        [ColorType.Grey6] = (255, 255, 255),
    };

    /// <summary>
    /// A missing key yields the default tuple (0, 0, 0) instead of an exception.
    /// </summary>
    public static int R255(this ColorType type) => palette.GetValueOrDefault(type).R;

    public static int G255(this ColorType type) => palette.GetValueOrDefault(type).G;

    public static float B255(this ColorType type) => palette.GetValueOrDefault(type).B;

    /// <summary>
    /// The divisor is a float because dividing two ints would give 0 for a channel below 255.
    /// Green3 has red 60, so R gives 60 / 255f, about 0.235.
    /// </summary>
    public static float R(this ColorType type) => type.R255() / 255f;

    public static float G(this ColorType type) => type.G255() / 255f;

    public static float B(this ColorType type) => type.B255() / 255f;
}
