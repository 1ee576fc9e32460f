using System;
using System.Collections.Generic;
using System.Linq;
using System.Runtime.CompilerServices;
using Newtonsoft.Json;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.Games;
using Tovek.Games.Managers;

namespace Tovek.Games.Data.Games;

/// <summary>A team of a match: its seats and the users on them.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class GameTeam : IClonable
{
    [JsonProperty] private int id;
    [JsonProperty] private int requiredPlayers;
    private ReferenceList<IUser> players = new();

    public event Action<IUser>? onAddPlayer;
    public event Action<IUser>? onRemovePlayer;

    /// <summary>The team's number in its match, counting from 1.</summary>
    public int Id
    {
        get => id;
        set => id = value;
    }

    public int RequiredPlayers
    {
        get => requiredPlayers;
        set => requiredPlayers = value;
    }

    public List<IUser> Players => players.ToList();

    public int PlayersCount => players.Count;

    [JsonProperty("playerIds")]
    private List<int> PlayerIds { get => players.Ids; set => players.Ids = value; }

    public bool ContainsPlayer(IUser user) => players.Contains(user);

    public bool CanPlay(IUser user) => players.Count != requiredPlayers && !ContainsPlayer(user);

    public void AddPlayer(IUser user) => players.Append(user, onAddPlayer);

    public bool RemovePlayer(IUser user) => players.Remove(user, onRemovePlayer);

    public void GetModelReferences(ModelManager modelManager) => GetModelReferences(modelManager, this);

    public object Clone(Dictionary<object, object> references)
    {
        if (!references.TryGetValue(this, out var copy))
        {
            references[this] = copy = new GameTeam();
            CloneValues(copy, references);
        }

        return copy;
    }

    public void CloneValues(object obj, Dictionary<object, object> references)
    {
        if (obj is GameTeam copy)
        {
            copy.id = id;
            copy.requiredPlayers = requiredPlayers;
            copy.players = players.Copy();
        }
    }

    public override bool Equals(object? obj) =>
        obj is GameTeam other && (id, requiredPlayers) == (other.id, other.requiredPlayers) && Players.SequenceEqual(other.Players);

    // Teams change while they serve as keys, so only the identity makes a stable hash.
    public override int GetHashCode() => RuntimeHelpers.GetHashCode(this);

    /// <summary>Resolves the received ids, and links the users without a team to the one that stays in the store.</summary>
    internal void GetModelReferences(ModelManager modelManager, GameTeam? kept) => players.Resolve(modelManager, user =>
    {
        onAddPlayer?.Invoke(user);
        if (user.Get<UserGame>() is { Team: null } record)
        {
            record.Team = kept;
        }
    });
}
