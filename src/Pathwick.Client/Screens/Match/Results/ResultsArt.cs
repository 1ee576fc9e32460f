using System.Collections.Generic;
using System.Linq;
using Pathwick.Client.Shell.Media;
using Tovek.Engine.Graphics;
using Tovek.Engine.Platform;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.Screens.Match.Results;

/// <summary>The pictures of the end of a match, in one atlas: the chest and its coins, badges, places, teams and icons.</summary>
public static class ResultsArt
{
    public const string AtlasName = "PathwickResults";
    public const string ClosedChest = "chest/closed";
    public const string Coin = "coin";
    public const string Like = "icons/thumbs-up";
    public const string Dislike = "icons/thumbs-down";
    public const string Trophy = "icons/trophy";

    public static IReadOnlyList<string> OpeningFrames { get; } = [.. Enumerable.Range(0, 6).Select(frame => $"chest/opening-{frame}")];

    public static IReadOnlyList<string> OpenedFrames { get; } = ["chest/opened-0", "chest/opened-1"];

    public static IReadOnlyDictionary<int, string> EloBadges { get; } =
        Enumerable.Range(0, 9).ToDictionary(category => category, category => $"elo/{category}");

    public static IReadOnlyDictionary<int, string> HonorBadges { get; } =
        Enumerable.Range(0, 3).ToDictionary(category => category, category => $"honor/{category}");

    public static IReadOnlyDictionary<int, string> Places { get; } = Enumerable.Range(1, 4).ToDictionary(place => place, place => $"place/{place}");

    /// <summary>The pennants of the teams, by team id.</summary>
    public static IReadOnlyDictionary<int, string> Teams { get; } = Enumerable.Range(1, 2).ToDictionary(team => team, team => $"team/{team - 1}");

    public static Atlas Atlas => Load(Stage.Current.Assets);

    /// <summary>The atlas of a folder, read once and shared by every screen; any thread may read it first.</summary>
    public static Atlas Load(AssetFolder assets) => AtlasFile.Load(assets, $"atlases/{AtlasName}");
}
