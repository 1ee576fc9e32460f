using System;
using System.Collections.Generic;
using System.Linq;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Graphics;

namespace Pathwick.Client.Screens.Match.Settings;

/// <summary>The default pictures of the game's own settings: one per value, named "settings/Setting/Value", and one for Any.</summary>
/// <remarks>They are drawn white, for the screens to tint.</remarks>
public static class PathwickSettingPictures
{
    public const string AtlasName = "PathwickSettings";
    public const string Any = "settings/Any";

    /// <summary>The atlas, which also holds the pictures of the settings that every game has, for the screens that show all of them.</summary>
    public static Atlas Atlas => ThemeAtlases.Load(AtlasName);

    /// <summary>The picture of every value of a setting, by the setting's name in the filter list.</summary>
    public static Dictionary<T, string> Of<T>(string setting)
        where T : struct, Enum =>
        Enum.GetValues<T>().ToDictionary(value => value, value => $"settings/{setting}/{value}");

    /// <summary>The same atlas for every value of a setting.</summary>
    public static Dictionary<T, Atlas> AtlasOf<T>(Atlas atlas)
        where T : struct, Enum =>
        Enum.GetValues<T>().ToDictionary(value => value, _ => atlas);
}
