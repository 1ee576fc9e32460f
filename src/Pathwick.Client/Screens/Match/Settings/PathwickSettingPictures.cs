using System;
using System.Collections.Generic;
using System.Linq;
using Pathwick.Client.Shell.Media;
using Tovek.Engine.Graphics;
using Tovek.Engine.Platform;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.Screens.Match.Settings;

/// <summary>The default pictures of the game's own settings: one per value, named "settings/Setting/Value", and one for Any.</summary>
/// <remarks>They are drawn white, for the screens to tint.</remarks>
public static class PathwickSettingPictures
{
    public const string AtlasName = "PathwickSettings";
    public const string Any = "settings/Any";

    /// <summary>The atlas, which also holds the pictures of the settings that every game has, for the screens that show all of them.</summary>
    public static Atlas Atlas => Load(Stage.Current.Assets);

    /// <summary>The atlas of a folder, read once and shared by every screen; any thread may read it first.</summary>
    public static Atlas Load(AssetFolder assets) => AtlasFile.Load(assets, $"atlases/{AtlasName}");

    /// <summary>The picture of every value of a setting, by the setting's name in the filter list.</summary>
    public static Dictionary<T, string> Of<T>(string setting)
        where T : struct, Enum =>
        Enum.GetValues<T>().ToDictionary(value => value, value => $"settings/{setting}/{value}");

    /// <summary>The same atlas for every value of a setting.</summary>
    public static Dictionary<T, Atlas> AtlasOf<T>(Atlas atlas)
        where T : struct, Enum =>
        Enum.GetValues<T>().ToDictionary(value => value, _ => atlas);
}
