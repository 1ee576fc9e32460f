using System;
using System.Collections.Generic;
using System.Linq;
using Newtonsoft.Json;
using Tovek.Games.Data.Users;

namespace Tovek.Games.Data.Games;

/// <summary>A seat of a running match: its user, its team and the game's own data about it.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class Player : IClonable
{
    private readonly List<IPlayerData> dataList = [];
    private IUser? user;
    private GameTeam? team;

    public Player()
    {
    }

    public Player(IUser user, GameTeam team)
    {
        this.user = user;
        this.team = team;
    }

    /// <summary>The id of the seated user, or 0 for an empty seat.</summary>
    public int Id => user?.Id ?? 0;

    public IUser User => user ?? throw new InvalidOperationException("The seat has no user");

    public GameTeam Team => team ?? throw new InvalidOperationException("The seat has no team");

    public void Add(IPlayerData data) => dataList.Add(data);

    public T? Get<T>()
        where T : class, IPlayerData => dataList.FirstOf<T>();

    /// <summary>Like <see cref="Get{T}"/>, for data without which the caller cannot work.</summary>
    public T Require<T>()
        where T : class, IPlayerData => dataList.RequiredOf<T>();

    public List<T> GetAll<T>()
        where T : IPlayerData => [.. dataList.OfType<T>()];

    public object Clone(Dictionary<object, object> references)
    {
        if (!references.TryGetValue(this, out var copy))
        {
            references[this] = copy = new Player();
            CloneValuesTo(copy, references);
        }

        return copy;
    }

    public void CloneValuesTo(object obj, Dictionary<object, object> references)
    {
        if (obj is not Player copy)
        {
            return;
        }

        // The user and the team belong to the match, not to its running data, so the copy shares them.
        copy.user = user;
        copy.team = team;
        foreach (var data in dataList)
        {
            copy.Add(references.CopyOf(data));
        }
    }
}
