using System;
using System.Collections.Generic;
using Newtonsoft.Json;

namespace Tovek.Games.Data.Games;

/// <summary>How one player's token has fared.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class PathwickPlayerData : PlayerData
{
    public event Action? OnSetFallTileNum;
    public event Action? OnSetDistance;

    /// <summary>The number of tiles on the board when the token fell, or 0 while it is in the game.</summary>
    public int FallTileNum
    {
        get;
        set
        {
            field = value;
            OnSetFallTileNum?.Invoke();
        }
    }

    /// <summary>The length of all the paths that the token has travelled.</summary>
    public int Distance
    {
        get;
        set
        {
            field = value;
            OnSetDistance?.Invoke();
        }
    }

    protected override object CreateInstance() => new PathwickPlayerData();

    protected override void CloneValuesTo(object obj, Dictionary<object, object> references)
    {
        if (obj is PathwickPlayerData copy)
        {
            copy.FallTileNum = FallTileNum;
            copy.Distance = Distance;
        }
    }
}
