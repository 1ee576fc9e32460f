using System.Collections.Generic;
using Tovek.Engine.Platform;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.Screens.Shop.Screens;

/// <summary>The avatars and designs tabs of the shop, with their type and filter bars and the colour pickers.</summary>
public static class AvatarScreens
{
    /// <summary>The avatars tab: the large own avatar, the type and filter bars and the pages of avatar items.</summary>
    public static SceneObject AvatarsTab(AssetFolder assets) => new("Avatars");

    /// <summary>The designs tab: the board, tile, token and button designs, with a live sample of each.</summary>
    public static SceneObject AspectsTab(AssetFolder assets) => new("Aspects");

    /// <summary>What must run whichever section is open, such as the colour strip that starts with the scene.</summary>
    public static IEnumerable<SceneObject> Always(AssetFolder assets) => [];
}
