/*
 * Tracks who plays and watches a match, its teams, state and running data, and announces changes
 * through events. A received copy carries users only as ids. GetModelReferences must first resolve
 * them and link the users to the match that will stay in the store; SetToModel then adds this copy
 * or merges it into the stored one. The merge replaces players and spectators through the ordinary
 * add and remove methods, so listeners hear of it.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Newtonsoft.Json;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.Games;
using Tovek.Games.Managers;

namespace Tovek.Games.Data.Games;

/// <summary>A match on the platform: its settings, state, teams, players and spectators and, once it runs, its data.</summary>
/// <remarks>Changes check neither the state nor a capacity: callers ask <see cref="CanPlay"/> and the like first.</remarks>
[JsonObject(MemberSerialization.OptIn)]
public sealed class Game : IModelObject<int>, IDisposable
{
    private readonly ReferenceList<IUser> players = new();
    private readonly ReferenceList<IUser> spectators = new();

    [JsonProperty] private int id;
    [JsonProperty] private GameSettings? settings;
    [JsonProperty] private List<GameTeam> teams = [];
    [JsonProperty] private GameState state;

    public Game()
    {
    }

    public Game(int id, GameSettings settings)
    {
        this.id = id;
        this.settings = settings;
        // Each number in the distribution becomes one team with that many seats.
        foreach (var seats in settings.Distribution.TeamPlayers())
        {
            AddTeam(seats);
        }
    }

    public event Action? onSetState;
    public event Action? onSetData;
    public event Action<IUser>? onAddPlayer;
    public event Action<IUser>? onAddSpectator;
    public event Action<IUser>? onRemovePlayer;
    public event Action<IUser>? onRemoveSpectator;

    public int Id => id;

    public GameSettings Settings => settings ?? throw new InvalidOperationException($"Game {id} has no settings");

    public GameState State
    {
        get => state;
        set
        {
            // The event follows the assignment and is raised even when the state is unchanged.
            state = value;
            onSetState?.Invoke();
        }
    }

    /// <summary>The running data; null until the match runs on this client.</summary>
    public GameData? Data
    {
        get;
        set
        {
            field = value;
            onSetData?.Invoke();
        }
    }

    /// <summary>The player who joined first.</summary>
    public IUser? Owner => Players.FirstOrDefault();

    public List<IUser> Players => players.ToList();

    public List<IUser> Spectators => spectators.ToList();

    public List<GameTeam> Teams => [.. teams];

    public int PlayersCount => players.Count;

    public int SpectatorsCount => spectators.Count;

    public int TeamsCount => teams.Count;

    /// <summary>
    /// Only ids travel in the JSON; the users behind them are looked up in GetModelReferences.
    /// </summary>
    [JsonProperty("playerIds")]
    private List<int> PlayerIds { get => players.Ids; set => players.Ids = value; }

    [JsonProperty("spectatorIds")]
    private List<int> SpectatorIds { get => spectators.Ids; set => spectators.Ids = value; }

    public IUser? GetPlayer(int userId) => Players.Find(user => user.Id == userId);

    public IUser? GetSpectator(int userId) => Spectators.Find(user => user.Id == userId);

    public IUser GetPlayerAt(int index) => Players[index];

    public bool ContainsPlayer(IUser user) => players.Contains(user);

    public bool ContainsSpectator(IUser user) => spectators.Contains(user);

    public GameTeam? GetTeamById(int teamId) => teams.Find(team => team.Id == teamId);

    /// <summary>
    /// Teams fill in list order; null means that no team has a free seat.
    /// </summary>
    public GameTeam? GetIncompleteTeam() => teams.Find(team => team.PlayersCount < team.RequiredPlayers);

    /// <summary>
    /// Counts seats taken in teams, not joined players: with four required and three seated,
    /// another user passes this test even if a fourth has joined without a team.
    /// </summary>
    public bool CanPlay(IUser user) =>
        teams.Sum(team => team.PlayersCount) != Settings.RequiredPlayers && !ContainsPlayer(user) && Settings.CanPlay(user);

    public bool CanSpectate(IUser user) => !ContainsSpectator(user);

    /// <summary>
    /// Ids follow the count, so the first team gets 1 and the third gets 3; GetTeamById relies on
    /// them to match teams between copies.
    /// </summary>
    public void AddTeam(int players) => teams.Add(new GameTeam { Id = teams.Count + 1, RequiredPlayers = players });

    /// <summary>Adds a player to the match; joining a team is a step of its own.</summary>
    public void AddPlayer(IUser user)
    {
        Settings.OnAddPlayer(user);
        players.Append(user, onAddPlayer);
    }

    public bool RemovePlayer(IUser user, bool removeFromTeam)
    {
        Settings.OnRemovePlayer(user);
        if (!players.Remove(user))
        {
            return false;
        }

        // The seat is freed before onRemovePlayer is raised, so listeners see the team without the
        // user.
        if (removeFromTeam)
        {
            teams.Find(team => team.ContainsPlayer(user))?.RemovePlayer(user);
        }

        onRemovePlayer?.Invoke(user);
        return true;
    }

    public void AddSpectator(IUser user) => spectators.Append(user, onAddSpectator);

    public bool RemoveSpectator(IUser user) => spectators.Remove(user, onRemoveSpectator);

    public void GetModelReferences(ModelManager modelManager)
    {
        // This copy is dropped after the merge when the match is already stored, so users must be linked to the stored one.
        var kept = modelManager.Get<GameModel>().Get(id) ?? this;
        players.Resolve(modelManager, Link);
        spectators.Resolve(modelManager, Link);
        // The ids are resolved on this copy's team, while users are linked to the kept team with
        // the same id, or to null if there is none.
        foreach (var team in Teams)
        {
            team.GetModelReferences(modelManager, kept.GetTeamById(team.Id));
        }

        void Link(IUser user)
        {
            // A user already linked to a match keeps that link, and one without a UserGame record
            // is skipped.
            if (user.Get<UserGame>() is { Game: null } record)
            {
                record.Game = kept;
            }
        }
    }

    public void SetToModel(ModelManager modelManager) => modelManager.Get<GameModel>().AddOrMerge(this, MergeInto);

    public void RemoveFromModel(ModelManager modelManager) => modelManager.Get<GameModel>().Remove(id);

    public void Dispose() => Data?.Dispose();

    // The stored match keeps its teams and its data: they change through actions of their own.
    private void MergeInto(Game stored)
    {
        // Values are copied into the existing settings object, so holders of a reference to it see
        // the update.
        stored.Settings.CopyValuesFrom(Settings);
        foreach (var user in stored.Players)
        {
            // Team seats stay taken, because the stored teams are not rebuilt by this merge.
            stored.RemovePlayer(user, removeFromTeam: false);
        }

        foreach (var user in stored.Spectators)
        {
            stored.RemoveSpectator(user);
        }

        // Adding in the received order matters, since the first player is the Owner. A user
        // present before and after is announced as removed and then added.
        Players.ForEach(stored.AddPlayer);
        Spectators.ForEach(stored.AddSpectator);
        // State comes last, so onSetState listeners find the new settings, players and spectators
        // in place.
        stored.State = state;
    }
}
