using Pathwick.Client.Screens.Main;
using Pathwick.Client.Screens.Social.Screens;
using Tovek.Engine.Platform;

namespace Pathwick.Client.Screens.Social;

/// <summary>The user's own side of the main screen: missions and achievements, friends, settings and account, and the own profile on the top bar.</summary>
public static class UserArea
{
    /// <param name="assets">The app's own files.</param>
    public static MainArea Build(AssetFolder assets) => new(UserFrame.Build(assets))
    {
        Header = [.. UserFrame.Header(assets)],
        Always = [.. UserFrame.Always(assets), .. FriendScreens.Always(assets)],
    };
}
