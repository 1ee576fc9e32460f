using System;
using System.Collections.Generic;
using System.Linq;
using System.Runtime.CompilerServices;
using Pathwick.Client.Screens.Match.Scene;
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

    // Read once for each folder: the lobby and every match screen draw the same pictures.
    private static readonly ConditionalWeakTable<AssetFolder, Atlas> Loaded = [];

    public static Atlas Atlas => Load(Stage.Current.Assets);

    /// <summary>The atlas of a folder; any thread may read it first.</summary>
    public static Atlas Load(AssetFolder assets) => Loaded.GetValue(assets, static folder => MatchArt.ReadAtlas(folder, AtlasName));

    /// <summary>The picture of every value of a setting, by the setting's name in the filter list.</summary>
    public static Dictionary<T, string> Of<T>(string setting)
        where T : struct, Enum =>
        Enum.GetValues<T>().ToDictionary(value => value, value => $"settings/{setting}/{value}");

    /// <summary>The same atlas for every value of a setting.</summary>
    public static Dictionary<T, Atlas> AtlasOf<T>(Atlas atlas)
        where T : struct, Enum =>
        Enum.GetValues<T>().ToDictionary(value => value, _ => atlas);
}
