using System;
using System.Collections.Generic;
using System.Linq;
using Pathwick.Client.Screens.Match.Scene;
using Pathwick.Client.Screens.Match.State;
using Tovek.Engine.Graphics;
using Tovek.Engine.Scenes;
using static Pathwick.Client.Screens.Match.State.ControlsInGame;

namespace Pathwick.Client.Screens.Match.Messages;

/// <summary>The icons of the match's own widgets: the moods of the quick messages, the side panel's tabs and the settings buttons.</summary>
public static class MatchIcons
{
    public const string AtlasName = "MatchIcons";
    public const string Hurry = "moods/hurry";
    public const string Vote = "icons/vote";
    public const string Abandon = "icons/abandon";
    public const string Help = "icons/help";

    // One per stage, as the screens of one stage share their textures.
    private static (Stage Stage, Atlas Atlas)? loaded;

    public static Atlas Atlas
    {
        get
        {
            var stage = Stage.Current;
            if (loaded is not { } known || known.Stage != stage)
            {
                loaded = known = (stage, MatchArt.ReadAtlas(stage.Assets, AtlasName));
            }

            return known.Atlas;
        }
    }

    /// <summary>The picture of every mood, named after it.</summary>
    public static IReadOnlyDictionary<MainMessageIcons, string> Moods { get; } =
        Enum.GetValues<MainMessageIcons>().ToDictionary(mood => mood, mood => $"moods/{mood.ToString().ToLowerInvariant()}");

    public static string Tab(InGameSection section) => $"tabs/{section.ToString().ToLowerInvariant()}";
}
