/*
 * Tracks the active seats in a list and announces each change. SetActivePlayers is built on
 * RemoveActivePlayer and AddActivePlayer, so replacing the seats raises the same events as single
 * changes. AddActivePlayer is virtual, which lets a derived module restrict both ways of adding.
 * Copying fills the list directly and raises nothing.
 */
using System;
using System.Collections.Generic;

namespace Tovek.Games.Data.Games.GameDataModules;

/// <summary>The seats that may act now, in the order in which they became active.</summary>
public class ActivePlayersModule : GameDataModule
{
    private readonly List<Player> activePlayers = [];

    public event Action<Player>? OnAddActivePlayer;

    /// <summary>Raised for every removal of a seat, also of one that was not active.</summary>
    public event Action<Player>? OnRemoveActivePlayer;

    public List<Player> ActivePlayers => [.. activePlayers];

    public int ActivePlayersCount => activePlayers.Count;

    protected Player? FirstActivePlayer => activePlayers is [var first, ..] ? first : null;

    public bool IsActivePlayer(int playerId) => Find(playerId) is not null;

    public bool IsActivePlayer(Player player) => activePlayers.Contains(player);

    /// <summary>Replaces the active seats; a seat that stays active is announced as removed and added again.</summary>
    public virtual bool SetActivePlayers(IEnumerable<Player> players)
    {
        // The first seat is read afresh each time, because removal shrinks the list and handlers
        // may change it too.
        while (FirstActivePlayer is { } active)
        {
            RemoveActivePlayer(active);
        }

        foreach (var player in players)
        {
            AddActivePlayer(player);
        }

        return true;
    }

    public bool SetActivePlayer(Player player) => SetActivePlayers([player]);

    public virtual bool AddActivePlayer(Player player)
    {
        // Seats are compared by id, so another object with the same id is refused, and a duplicate
        // given to SetActivePlayers is added once.
        if (IsActivePlayer(player.Id))
        {
            return false;
        }

        activePlayers.Add(player);
        OnAddActivePlayer?.Invoke(player);
        return true;
    }

    public bool RemoveActivePlayer(Player player)
    {
        var removed = activePlayers.Remove(player);
        OnRemoveActivePlayer?.Invoke(player);
        return removed;
    }

    /// <summary>
    /// Unlike the overload that takes a player, this one raises no event when the id is not active.
    /// </summary>
    public bool RemoveActivePlayer(int playerId) => Find(playerId) is { } player && RemoveActivePlayer(player);

    /// <summary>
    /// Walks a copy, since removing from the list during its own ForEach would throw.
    /// </summary>
    public void RemoveActivePlayers() => ActivePlayers.ForEach(player => RemoveActivePlayer(player));

    protected override object CreateInstance() => new ActivePlayersModule();

    protected override void CloneValuesTo(object obj, Dictionary<object, object> references)
    {
        if (obj is ActivePlayersModule copy)
        {
            foreach (var player in activePlayers)
            {
                copy.activePlayers.Add(references.CopyOf(player));
            }
        }
    }

    private Player? Find(int playerId) => activePlayers.Find(player => player.Id == playerId);
}
