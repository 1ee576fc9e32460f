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
    private readonly Action<int> changed;

    private RewardableFeats(IReadOnlyCollection<FeatType> validTypes, Action<int> changed)
    {
        this.validTypes = validTypes;
        this.changed = changed;
    }

    public static IReadOnlyCollection<FeatType> AllTypes { get; } = Enum.GetValues<FeatType>();

    private int Count => rewardableFeats.Count;

    /// <summary>Follows the record from now until the subscriptions end, then forgets every feat; tells the first count at once.</summary>
    public static void Follow(UserFeats userFeats, IReadOnlyCollection<FeatType> validTypes, Subscriptions subscriptions, Action<int> changed)
    {
        var count = new RewardableFeats(validTypes, changed);
        subscriptions.Listen<Feat>(h => userFeats.onAddFeat += h, h => userFeats.onAddFeat -= h, feat =>
        {
            count.Watch(feat);
            count.Check(feat);
        });
        subscriptions.Listen<Feat>(h => userFeats.onRemoveFeat += h, h => userFeats.onRemoveFeat -= h, count.Forget);
        subscriptions.OnRelease(count.Clear);
        foreach (var feat in userFeats.Feats)
        {
            count.Watch(feat);
            if (count.Qualifies(feat))
            {
                count.Add(feat);
            }
        }

        changed(count.Count);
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
            changed(Count);
        }
    }

    private void Check(Feat feat)
    {
        if (Qualifies(feat) ? Add(feat) : rewardableFeats.Remove(feat))
        {
            changed(Count);
        }
    }

    private bool Qualifies(Feat feat) => feat.RewardAvailable && validTypes.Contains(feat.Type);

    private bool Add(Feat feat)
    {
        if (rewardableFeats.Contains(feat))
        {
            return false;
        }

        rewardableFeats.Add(feat);
        return true;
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
