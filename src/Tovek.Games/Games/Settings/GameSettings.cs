using System;
using System.Collections.Generic;
using System.Runtime.Serialization;
using Newtonsoft.Json;
using Tovek.Games.Data.Users;
using Tovek.Timers;

namespace Tovek.Games.Data.Games;

/// <summary>The settings that the matches of every game share, and the factory of a match's running data.</summary>
[JsonObject(MemberSerialization.OptIn)]
public abstract class GameSettings
{
    [JsonProperty] private int seed;
    [JsonProperty] private long creationTicks;
    [JsonProperty] private GameType type;
    [JsonProperty] private GameDistribution distribution;

    protected GameSettings()
    {
        ChangeSeed();
        SetCretionDate();
        onSetDistribution += InvokeOnSetRules;
    }

    /// <summary>Raised after any setting that bears on the rules was set.</summary>
    public event Action? onSetRules;
    public event Action? onSetType;
    public event Action? onSetDistribution;

    public int Seed => seed;

    public DateTime CreationDate => new(creationTicks);

    public int RequiredPlayers => distribution.Players();

    /// <summary>The preset that the game's own settings amount to.</summary>
    public abstract GameRule Rules { get; set; }

    public GameType Type
    {
        get => type;
        set
        {
            type = value;
            onSetType?.Invoke();
        }
    }

    public virtual GameDistribution Distribution
    {
        get => distribution;
        set
        {
            distribution = value;
            onSetDistribution?.Invoke();
        }
    }

    /// <summary>Builds the running data of a match, not yet started.</summary>
    public abstract GameData CreateGameData(int gameId, IEnumerable<GameTeam> teams);

    public virtual bool CanPlay(IUser user) => true;

    public virtual void OnAddPlayer(IUser user)
    {
    }

    public virtual void OnRemovePlayer(IUser user)
    {
    }

    /// <summary>Takes over the settings that differ, keeping the seed and the creation date.</summary>
    public virtual void CopyValuesFrom(GameSettings settings)
    {
        if (Type != settings.Type)
        {
            Type = settings.Type;
        }

        if (Rules != settings.Rules)
        {
            Rules = settings.Rules;
        }

        if (Distribution != settings.Distribution)
        {
            Distribution = settings.Distribution;
        }
    }

    public void ChangeSeed() => ChangeSeed(Environment.TickCount);

    public void ChangeSeed(int seed) => this.seed = seed;

    public void SetCretionDate() => creationTicks = ManagerTimers.Clock.GetLocalNow().Ticks;

    public void InvokeOnSetRules() => onSetRules?.Invoke();

    // A seed of 0 is left out of the text; keeping the clock's seed then would deal another match on every machine.
    [OnDeserializing]
    private void ForgetSeed(StreamingContext context) => seed = 0;
}
