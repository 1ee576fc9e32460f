using System.Collections.Generic;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Games.GameDataModules;

namespace Pathwick.DevTools.TestGame;

/// <summary>Ranks the teams by places written from outside, and otherwise by their ids.</summary>
public sealed class TestRankingModule : RankingModule
{
    public Dictionary<GameTeam, int> teamPositions = [];

    public override int GetPosition(GameTeam team) => teamPositions.TryGetValue(team, out var position) ? position : team.Id;

    // A copy starts without places.
    protected override object CreateInstance() => new TestRankingModule();
}
