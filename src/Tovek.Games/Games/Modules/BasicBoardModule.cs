using System.Collections.Generic;
using System.Linq;
using Newtonsoft.Json;

namespace Tovek.Games.Data.Games.GameDataModules;

/// <summary>A board with numbered start positions, each held by at most one seat.</summary>
public abstract class BasicBoardModule : BoardModule
{
    private readonly Dictionary<Player, int> positions = [];

    protected BasicBoardModule()
    {
    }

    protected BasicBoardModule(Random random)
    {
        Random = random;
    }

    /// <summary>The match's generator. Only set-up draws through it, so a copy of the board has none.</summary>
    [JsonProperty]
    public Random? Random { get; set; }

    public abstract int MaxPlayers { get; }

    public virtual bool SetPlayerAt(Player player, int pos) =>
        pos >= 0 && pos < MaxPlayers && !positions.ContainsValue(pos) && positions.TryAdd(player, pos);

    /// <summary>The seat's position, or -1.</summary>
    public virtual int GetPlayerPosition(Player player) => positions.GetValueOrDefault(player, -1);

    public Player? GetPlayerByPosition(int pos) => positions.FirstOrDefault(seat => seat.Value == pos).Key;

    /// <summary>Draws a position, or answers -1 when a free one is asked of a full board.</summary>
    public int GetRandomPosition(bool isFreePosition)
    {
        if (isFreePosition && positions.Count == MaxPlayers)
        {
            return -1;
        }

        // The other machines spend the rejected draws too, so this must not pick among the free positions.
        int pos;
        do
        {
            pos = Random.OrThrow().Next(MaxPlayers);
        }
        while (isFreePosition && positions.ContainsValue(pos));

        return pos;
    }

    /// <summary>Draws the positions of a team layout: one list for each team, in team order.</summary>
    public abstract List<List<int>> GetRegularRandomPositions(GameDistribution distribution, bool isFreePosition);

    protected override void CloneValuesTo(object obj, Dictionary<object, object> references)
    {
        base.CloneValuesTo(obj, references);
        if (obj is BasicBoardModule copy)
        {
            foreach (var (player, pos) in positions)
            {
                copy.positions[references.CopyOf(player)] = pos;
            }
        }
    }
}
