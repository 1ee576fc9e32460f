using System.Linq;

namespace Tovek.Games.Data.Games;

/// <summary>The teams and seats of each team layout; an undefined layout has none.</summary>
public static class GameDistributionExtensions
{
    // The seats of each team, indexed by the layout's number.
    private static readonly int[][] Layouts =
    [
        .. Enumerable.Range(2, 11).Select(players => Enumerable.Repeat(1, players).ToArray()),
        [2, 2], [3, 3], [4, 4], [5, 5], [6, 6],
        [2, 2, 2], [3, 3, 3], [4, 4, 4],
        [2, 2, 2, 2], [3, 3, 3, 3],
        [2, 2, 2, 2, 2],
        [2, 2, 2, 2, 2, 2],
        .. Enumerable.Range(2, 10).Select(opponents => new[] { 1, opponents }),
    ];

    /// <summary>The number of seats of each team, in team order.</summary>
    public static int[] TeamPlayers(this GameDistribution distribution) => [.. Layout(distribution)];

    public static int Teams(this GameDistribution distribution) => Layout(distribution).Length;

    public static int Players(this GameDistribution distribution) => Layout(distribution).Sum();

    private static int[] Layout(GameDistribution distribution) => Layouts.ElementAtOrDefault((int)distribution) ?? [];
}
