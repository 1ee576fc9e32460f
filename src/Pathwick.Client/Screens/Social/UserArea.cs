using Pathwick.Client.Screens.Main;
using Tovek.Engine.Platform;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.Screens.Social;

/// <summary>The user's own section: missions, friends, settings and account.</summary>
public static class UserArea
{
    /// <param name="assets">The app's own files.</param>
    public static MainArea Build(AssetFolder assets) => new(new SceneObject("UserArea"));
}
