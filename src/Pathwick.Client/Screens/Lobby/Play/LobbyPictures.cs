using System;
using System.Collections.Generic;
using System.Linq;
using Pathwick.Client.Screens.Lobby.State;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Graphics;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Lobby.Play;

/// <summary>The lobby's own pictures: the tab icons, the common settings and their Any pictures, a board for each mode, and the room's marks.</summary>
/// <remarks>The setting pictures are drawn white, for the screens to tint.</remarks>
public static class LobbyPictures
{
    public const string AtlasName = "Lobby";

    public static Atlas Atlas => ThemeAtlases.Load(AtlasName);

    /// <summary>The distributions that a game of ours can have, each with a picture.</summary>
    public static readonly GameDistribution[] Distributions =
    [
        GameDistribution.AllVsAll2, GameDistribution.AllVsAll3, GameDistribution.AllVsAll4,
        GameDistribution.TwoTeams4, GameDistribution.OneVsAll3, GameDistribution.OneVsAll4,
    ];

    public static string Icon(string name) => $"icons/{name}";

    public static string AnyOf(string setting) => $"settings/{setting}/Any";

    public static Dictionary<GameType, string> Types => Of(Enum.GetValues<GameType>(), "Type");

    /// <summary>The rule sets on offer, and the custom settings that match none of them.</summary>
    public static Dictionary<GameRule, string> Rules => Of([GameRule.Custom, .. ControlsGame.SelectableRules], "Rules");

    public static Dictionary<GameDistribution, string> DistributionPictures => Of(Distributions, "Distribution");

    /// <summary>The board of each quick-play mode.</summary>
    public static Dictionary<GameMode, string> Modes => ControlsGame.SelectableModes.ToDictionary(mode => mode, mode => $"modes/{mode}");

    public static Dictionary<T, Atlas> Everywhere<T>(IEnumerable<T> values)
        where T : notnull =>
        values.ToDictionary(value => value, _ => Atlas);

    private static Dictionary<T, string> Of<T>(IEnumerable<T> values, string setting)
        where T : struct, Enum =>
        values.ToDictionary(value => value, value => $"settings/{setting}/{value}");
}
