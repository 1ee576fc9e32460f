using System.Collections.Generic;
using Tovek.Games.Data.Games;

namespace Tovek.GameClients.Tests.Fixtures;

/// <summary>A game without rules, whose running data notes everything that is done to it.</summary>
internal sealed class TraceSettings : GameSettings
{
    public override GameRule Rules { get; set; }

    public override GameData CreateGameData(int gameId, IEnumerable<GameTeam> teams) => new TraceData(gameId, this, teams);
}
