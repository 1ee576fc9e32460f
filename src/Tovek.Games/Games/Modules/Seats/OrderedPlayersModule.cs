/*
 * Adds seat numbers to the players kept by the base class, so each player sits in two collections
 * that must change together. AddPlayer and RemovePlayer let the base class act first and then
 * update the sorted list, each step with its own event. Turn order follows from the indexes of
 * that list, not from the seat numbers, so gaps do no harm. GetNext walks it as a ring.
 */
using System;
using System.Collections.Generic;
using Newtonsoft.Json;

namespace Tovek.Games.Data.Games.GameDataModules;

/// <summary>Seats with numbers, which give the order of turns and need not be contiguous.</summary>
public sealed class OrderedPlayersModule : PlayersModule
{
    [JsonProperty] private SortedList<int, Player> playerPositions = [];

    public event Action<Player, int>? OnAddPlayerToPos;
    public event Action<Player, int>? OnRemovePlayerFromPos;

    /// <summary>The players in ascending seat order.</summary>
    public override List<Player> Players => [.. playerPositions.Values];

    /// <summary>The seat number of this very player, or -1.</summary>
    public int GetPosition(Player player) =>
        playerPositions.IndexOfValue(player) is >= 0 and var index ? playerPositions.GetKeyAtIndex(index) : -1;

    public Player? GetPositionPlayer(int pos) => playerPositions.GetValueOrDefault(pos);

    /// <summary>Seats the player after the highest number taken.</summary>
    public override bool AddPlayer(Player player) =>
        AddPlayer(player, playerPositions.Count == 0 ? 0 : playerPositions.Keys[^1] + 1);

    public bool AddPlayer(Player player, int position)
    {
        // The number is tested first, because base.AddPlayer already stores and announces the
        // player. During that OnAddPlayer event the player has no seat number yet, and GetPosition
        // answers -1.
        if (playerPositions.ContainsKey(position) || !base.AddPlayer(player))
        {
            return false;
        }

        playerPositions.Add(position, player);
        OnAddPlayerToPos?.Invoke(player, position);
        return true;
    }

    public override bool RemovePlayer(int playerId)
    {
        // The base class raises OnRemovePlayer while the seat number still exists, so a handler
        // can still ask GetNext who follows the leaving player.
        var index = base.RemovePlayer(playerId) ? IndexOf(playerId) : -1;
        if (index < 0)
        {
            return false;
        }

        // Both are read before RemoveAt, after which the index would point at another seat or past
        // the end.
        var (position, player) = (playerPositions.GetKeyAtIndex(index), playerPositions.GetValueAtIndex(index));
        playerPositions.RemoveAt(index);
        OnRemovePlayerFromPos?.Invoke(player, position);
        return true;
    }

    public Player? GetNext(Player player, Func<Player, bool>? condition = null) => GetNext(player.Id, condition);

    /// <summary>The first player after the given one who meets the condition; the given one is tried last.</summary>
    public Player? GetNext(int playerId, Func<Player, bool>? condition = null)
    {
        var start = IndexOf(playerId);
        if (start < 0)
        {
            return null;
        }

        for (var step = 1; step <= playerPositions.Count; step++)
        {
            // The remainder wraps round: with seats 0, 2 and 5, starting from 5 at index 2, the
            // steps give indexes 0, 1 and 2, thus seats 0, 2 and finally 5 itself.
            var candidate = playerPositions.GetValueAtIndex((start + step) % playerPositions.Count);
            if (condition?.Invoke(candidate) ?? true)
            {
                return candidate;
            }
        }

        // Nobody meets the condition, not even the given player.
        return null;
    }

    protected override object CreateInstance() => new OrderedPlayersModule();

    protected override void CloneValuesTo(object obj, Dictionary<object, object> references)
    {
        // The base class copies only its own collection, so the seat numbers are added here,
        // without events.
        base.CloneValuesTo(obj, references);
        if (obj is OrderedPlayersModule copy)
        {
            foreach (var (position, player) in playerPositions)
            {
                copy.playerPositions.Add(position, references.CopyOf(player));
            }
        }
    }

    private int IndexOf(int playerId)
    {
        for (var index = 0; index < playerPositions.Count; index++)
        {
            if (playerPositions.GetValueAtIndex(index).Id == playerId)
            {
                return index;
            }
        }

        return -1;
    }
}
