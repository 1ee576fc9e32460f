using System.Collections.Generic;
using Tovek.Engine.Platform;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.Screens.Social.Screens;

/// <summary>The user section's frame and tabs, the missions, settings and account panels, and the own profile on the top bar.</summary>
public static class UserFrame
{
    public static SceneObject Build(AssetFolder assets) => new("User");

    /// <summary>The own profile, at the left of the top bar.</summary>
    public static IEnumerable<SceneObject> Header(AssetFolder assets) => [];

    /// <summary>The count badges' pulses and the language pop-up, active whichever section is open.</summary>
    public static IEnumerable<SceneObject> Always(AssetFolder assets) => [];
}
