using System.Collections.Generic;

namespace Tovek.Games.Data.Games;

/// <summary>The base of a game's per-seat data.</summary>
public abstract class PlayerData : Clonable, IPlayerData
{
    protected override void CloneValuesTo(object obj, Dictionary<object, object> references)
    {
    }
}
