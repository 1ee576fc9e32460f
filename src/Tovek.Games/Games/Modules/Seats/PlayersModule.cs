using System;
using System.Collections.Generic;
using Newtonsoft.Json;

namespace Tovek.Games.Data.Games.GameDataModules;

/// <summary>The seats of a running match, by the id of their user.</summary>
public class PlayersModule : GameDataModule
{
    // A plain dictionary reuses freed slots, and every machine must walk the seats in the order of addition.
    [JsonProperty] private OrderedDictionary<int, Player> players = [];

    public event Action<Player>? OnAddPlayer;
    public event Action<Player>? OnRemovePlayer;

    public virtual List<Player> Players => [.. players.Values];

    public int PlayersCount => players.Count;

    /// <exception cref="KeyNotFoundException">The user has no seat.</exception>
    public Player GetPlayer(int playerId) => players[playerId];

    public virtual bool AddPlayer(Player player)
    {
        if (!players.TryAdd(player.Id, player))
        {
            return false;
        }

        OnAddPlayer?.Invoke(player);
        return true;
    }

    public virtual bool RemovePlayer(int playerId)
    {
        if (!players.Remove(playerId, out var player))
        {
            return false;
        }

        OnRemovePlayer?.Invoke(player);
        return true;
    }

    public bool RemovePlayer(Player player) => RemovePlayer(player.Id);

    protected override object CreateInstance() => new PlayersModule();

    protected override void CloneValuesTo(object obj, Dictionary<object, object> references)
    {
        if (obj is PlayersModule copy)
        {
            foreach (var (id, player) in players)
            {
                copy.players.Add(id, references.CopyOf(player));
            }
        }
    }
}
