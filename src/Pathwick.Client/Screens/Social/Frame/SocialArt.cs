/*
 * Names the social icons and makes sprites from them, out of one atlas that is read on first use.
 * Icon asks the Atlas property, which reads the picture and its sprite list from the assets of the
 * current stage and keeps the result until it is asked under another stage.
 */
using System.Collections.Generic;
using System.Text;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Graphics;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.Screens.Social.Frame;

/// <summary>The icons of the user side, in an atlas of their own.</summary>
public static class SocialArt
{
    public const string AtlasName = "Social";
    public const string Trophy = "icons/trophy";
    public const string Friends = "icons/users";
    public const string Settings = "icons/gear";
    public const string Account = "icons/identification-card";
    public const string Gold = "icons/coins";
    public const string Gem = "icons/diamond";
    public const string Completed = "icons/check-circle";
    public const string Google = "icons/google-logo";
    public const string Music = "icons/music-notes";
    public const string Effects = "icons/speaker-high";
    public const string Language = "icons/translate";
    public const string Mission = "icons/target";
    public const string Coming = "icons/clock";
    public const string Link = "icons/link";
    public const string Tester = "icons/seal-check";
    public const string Rename = "icons/pencil-simple";

    /// <summary>
    /// Holds one atlas at most, since an entry is added only after clearing.
    /// </summary>
    private static readonly Dictionary<Stage, Atlas> Loaded = [];

    public static Atlas Atlas
    {
        get
        {
            var stage = Stage.Current;
            if (!Loaded.TryGetValue(stage, out var atlas))
            {
                // Drops the atlas of an earlier stage, which this static field would otherwise
                // keep reachable along with the stage itself.
                Loaded.Clear();
                var assets = stage.Assets;
                Loaded[stage] = atlas = ThemeAtlases.Read(
                    assets.Read($"atlases/{AtlasName}.png"), Encoding.UTF8.GetString(assets.Read($"atlases/{AtlasName}.sprites")));
            }

            return atlas;
        }
    }

    /// <summary>
    /// Each call makes a new sprite with its own colour and size; only the atlas is shared.
    /// </summary>
    public static Tovek.Engine.Widgets.Sprite Icon(string name, Color color, int size) => new()
    {
        Atlas = Atlas,
        SpriteName = name,
        Color = color,
        Width = size,
        Height = size,
    };
}
