using System;
using System.Collections.Generic;
using System.Linq;
using Pathwick.Client.UI.Binding;
using Tovek.Games.Data.Users.Feats;

namespace Pathwick.Client.Screens.Social.Feats;

/// <summary>Counts the own feats of some types whose reward waits to be collected, and tells each change of the count.</summary>
/// <remarks>A feat that leaves the record leaves the count, even with its reward still waiting: it can no longer be collected,
/// and a merge of the whole record removes and adds every feat again.</remarks>
internal sealed class RewardableFeats
{
    private readonly List<Feat> rewardableFeats = [];
    private readonly Dictionary<Feat, Subscriptions> followed = [];
    private readonly IReadOnlyCollection<FeatType> validTypes;
    private readonly Action changed;

    private RewardableFeats(IReadOnlyCollection<FeatType> validTypes, Action changed)
    {
        this.validTypes = validTypes;
        this.changed = changed;
    }

    public static IReadOnlyCollection<FeatType> AllTypes { get; } = Enum.GetValues<FeatType>();

    public int Count => rewardableFeats.Count;

    /// <summary>Follows the record from now until the subscriptions end, then forgets every feat; tells the first count at once.</summary>
    public static RewardableFeats Follow(UserFeats userFeats, IReadOnlyCollection<FeatType> validTypes, Subscriptions subscriptions, Action changed)
    {
        var count = new RewardableFeats(validTypes, changed);
        subscriptions.Listen<Feat>(h => userFeats.onAddFeat += h, h => userFeats.onAddFeat -= h, feat =>
        {
            count.Watch(feat);
            count.Check(feat);
        });
        subscriptions.Listen<Feat>(h => userFeats.onRemoveFeat += h, h => userFeats.onRemoveFeat -= h, count.Forget);
        subscriptions.OnRelease(count.Clear);
        userFeats.Feats.ForEach(feat =>
        {
            count.Watch(feat);
            count.Qualifies(feat);
        });
        changed();
        return count;
    }

    private void Watch(Feat feat)
    {
        if (followed.ContainsKey(feat))
        {
            return;
        }

        var subscriptions = new Subscriptions();
        subscriptions.Listen<Feat>(h => feat.onSetValue += h, h => feat.onSetValue -= h, Check);
        subscriptions.Listen<Feat>(h => feat.onSetLevel += h, h => feat.onSetLevel -= h, Check);
        followed[feat] = subscriptions;
    }

    private void Forget(Feat feat)
    {
        if (followed.Remove(feat, out var subscriptions))
        {
            subscriptions.Dispose();
        }

        if (rewardableFeats.Remove(feat))
        {
            changed();
        }
    }

    private void Check(Feat feat)
    {
        var before = Count;
        var listed = rewardableFeats.Contains(feat);
        if (!Qualifies(feat) && listed)
        {
            rewardableFeats.Remove(feat);
        }

        if (Count != before)
        {
            changed();
        }
    }

    // Puts a qualifying feat on the list and says whether it qualifies.
    private bool Qualifies(Feat feat)
    {
        var qualifies = feat.RewardAvailable && validTypes.Contains(feat.Type);
        if (qualifies && !rewardableFeats.Contains(feat))
        {
            rewardableFeats.Add(feat);
        }

        return qualifies;
    }

    private void Clear()
    {
        foreach (var subscriptions in followed.Values)
        {
            subscriptions.Dispose();
        }

        followed.Clear();
        rewardableFeats.Clear();
    }
}
