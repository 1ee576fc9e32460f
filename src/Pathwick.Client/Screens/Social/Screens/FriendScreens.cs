using System.Collections.Generic;
using Tovek.Engine.Platform;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.Screens.Social.Screens;

/// <summary>The friends, blocked and search views, the user details pop-up, the notification toast and the messages.</summary>
public static class FriendScreens
{
    /// <summary>The friend views, which the user section's social tab shows.</summary>
    public static SceneObject Build(AssetFolder assets) => new("Friends");

    /// <summary>The details pop-up, the toast, the messages and the contact invitations, active whichever section is open.</summary>
    public static IEnumerable<SceneObject> Always(AssetFolder assets) => [];
}
