/*
 * Holds feats by id and announcements in a plain list, and raises each event after the collection
 * has changed. Feat and ComingFeat call in here from their SetToUser and RemoveFromUser. Merge
 * empties both collections and refills them through the same methods, so subscribers hear of each
 * removal and addition.
 */
using System;
using System.Collections.Generic;
using Newtonsoft.Json;

namespace Tovek.Games.Data.Users.Feats;

/// <summary>A user's feats, and those that are announced.</summary>
public sealed class UserFeats : UserPrivateRecord<UserFeats>
{
    public const string FMT = DateText.FMT;

    [JsonProperty] private List<ComingFeat> comingFeats = [];
    [JsonProperty] private Dictionary<int, Feat> feats = [];

    public event Action<Feat>? onAddFeat;
    public event Action<Feat>? onRemoveFeat;
    public event Action<ComingFeat>? onAddComingFeat;
    public event Action<ComingFeat>? onRemoveComingFeat;

    public List<Feat> Feats => [.. feats.Values];

    public List<ComingFeat> ComingFeats => [.. comingFeats];

    public Feat? GetFeat(int featId) => feats.GetValueOrDefault(featId);

    public bool ContainsFeat(int featId) => feats.ContainsKey(featId);

    public bool AddFeat(Feat feat)
    {
        // The held feat wins over a new one with the same id, and onAddFeat stays silent.
        if (!feats.TryAdd(feat.Id, feat))
        {
            return false;
        }

        onAddFeat?.Invoke(feat);
        return true;
    }

    public bool RemoveFeat(int featId)
    {
        if (!feats.Remove(featId, out var feat))
        {
            return false;
        }

        onRemoveFeat?.Invoke(feat);
        return true;
    }

    public void AddComingFeat(ComingFeat feat)
    {
        comingFeats.Add(feat);
        onAddComingFeat?.Invoke(feat);
    }

    /// <summary>Announces the removal whether or not the feat was held.</summary>
    public void RemoveComingFeat(ComingFeat feat)
    {
        // Matches by reference, as ComingFeat defines no equality; its RemoveFromUser therefore
        // looks up the held object by date first.
        comingFeats.Remove(feat);
        onRemoveComingFeat?.Invoke(feat);
    }

    protected override void Merge(UserFeats received)
    {
        // Feats is a copy, so RemoveFeat can change the dictionary during the loop.
        Feats.ForEach(feat => RemoveFeat(feat.Id));
        ComingFeats.ForEach(RemoveComingFeat);
        received.Feats.ForEach(feat => AddFeat(feat));
        received.ComingFeats.ForEach(AddComingFeat);
    }
}
