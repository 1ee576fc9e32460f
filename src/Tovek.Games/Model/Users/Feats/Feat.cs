using System;
using System.Collections.Generic;
using System.Linq;
using Newtonsoft.Json;
using Tovek.Games.Managers;

namespace Tovek.Games.Data.Users.Feats;

/// <summary>An achievement or task: a ladder of targets, each with a reward to collect.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class Feat : IUserObject
{
    public const string FMT = DateText.FMT;

    [JsonProperty] private int id;
    [JsonProperty] private bool shared;
    [JsonProperty] private FeatType type;
    [JsonProperty] private string? description;
    [JsonProperty] private string? limitDateTime;
    [JsonProperty] private int value;
    [JsonProperty] private int level;
    [JsonProperty] private List<int> targetValues = [];
    [JsonProperty] private List<Currency> targetRewards = [];

    public event Action<Feat>? onSetValue;
    public event Action<Feat>? onSetLevel;

    public int Id { get => id; set => id = value; }

    public bool Shared { get => shared; set => shared = value; }

    public FeatType Type { get => type; set => type = value; }

    /// <summary>The key of the word that describes the feat, which takes the next target as its parameter.</summary>
    public string? Description { get => description; set => description = value; }

    public DateTime? LimitDateTime
    {
        get => DateText.ParseOptional(limitDateTime);
        set => limitDateTime = DateText.Format(value);
    }

    /// <summary>The progress, which reads as no more than the next target.</summary>
    public int Value
    {
        get => Math.Min(value, NextTargetValue);
        set
        {
            this.value = value;
            onSetValue?.Invoke(this);
        }
    }

    /// <summary>How many rewards have been collected.</summary>
    public int Level
    {
        get => level;
        set
        {
            level = value;
            onSetLevel?.Invoke(this);
        }
    }

    public int MaxLevel => targetValues.Count;

    public bool IsCompleted => level == MaxLevel;

    public int NextTargetValue => targetValues[NextTarget];

    public Currency NextTargetReward => targetRewards[NextTarget];

    public bool RewardAvailable => value >= NextTargetValue && !IsCompleted;

    public IEnumerable<Collections.Tuple<int, Currency>> Targets
    {
        set
        {
            var targets = value.ToList();
            targetValues = targets.ConvertAll(target => target.Item1);
            targetRewards = targets.ConvertAll(target => target.Item2);
        }
    }

    // A completed feat keeps showing its last target.
    private int NextTarget => IsCompleted ? level - 1 : level;

    public void SetToUser(IUser user)
    {
        var feats = user.Require<UserFeats>();
        if (feats.GetFeat(id) is { } held)
        {
            held.Value = Value;
            held.Level = level;
        }
        else
        {
            feats.AddFeat(this);
        }
    }

    public void RemoveFromUser(IUser user) => user.Require<UserFeats>().RemoveFeat(id);

    public void GetModelReferences(ModelManager modelManager)
    {
    }
}
