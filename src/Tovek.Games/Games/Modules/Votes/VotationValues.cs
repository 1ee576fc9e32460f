using System.Collections.Generic;

namespace Tovek.Games.Data.Games.GameDataModules;

/// <summary>The state of a vote in a snapshot.</summary>
public class VotationValues : IGameDataModuleValues
{
    public double remainingMiliseconds;
    public List<int> mustVotePlayers = [];

    /// <summary>The earliest start of the next vote, in the local time of the machine that took the snapshot.</summary>
    public long? nextVotationTimeTicks;
}
