using System.Collections.Generic;
using System.Linq;
using Tovek.Games.Data.Games.GameDataModules;

namespace Tovek.Games.Data.Games;

/// <summary>Ranks the teams by the win condition, during the match as well as after it.</summary>
public sealed class PathwickRankingModule(PlayersModule playersModule, PathwickWinCondition winCondition) : RankingModule
{
    private PlayersModule playersModule = playersModule;

    /// <summary>Equal scores share a position, and the next lower score takes the next one.</summary>
    /// <exception cref="KeyNotFoundException">The team has no player in the match.</exception>
    public override int GetPosition(GameTeam team)
    {
        var scores = playersModule.Players.GroupBy(player => player.Team).ToDictionary(group => group.Key, Score);
        var own = scores[team];
        return 1 + scores.Values.Distinct().Count(score => score > own);
    }

    protected override object CreateInstance() => new PathwickRankingModule(playersModule, winCondition);

    protected override void CloneValuesTo(object obj, Dictionary<object, object> references)
    {
        if (obj is PathwickRankingModule copy)
        {
            copy.playersModule = references.CopyOf(playersModule);
        }
    }

    private static int TilesOutlasted(Player player) => player.Progress().FallTileNum is > 0 and var tiles ? tiles : int.MaxValue;

    private int Score(IEnumerable<Player> team) =>
        winCondition == PathwickWinCondition.Survival ? team.Max(TilesOutlasted) : team.Sum(player => player.Progress().Distance);
}
