using System.Collections.Generic;
using Tovek.Engine.Platform;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.Screens.Lobby.Play;

/// <summary>The four sections of the game side, with their tabs along the bottom.</summary>
public static class PlaySections
{
    public static SceneObject Build(AssetFolder assets) => new("Lobby");

    /// <summary>What runs whichever section is open: the game-app managers and their pop-up.</summary>
    public static IEnumerable<SceneObject> Always(AssetFolder assets) => [];
}
