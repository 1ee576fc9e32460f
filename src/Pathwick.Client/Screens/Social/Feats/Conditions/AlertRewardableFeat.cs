using System.Collections.Generic;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;
using Tovek.Games.Data.Users.Feats;

namespace Pathwick.Client.Screens.Social.Feats.Conditions;

/// <summary>Pulses whenever a feat's progress or level changes and its reward then waits to be collected.</summary>
/// <remarks>A feat that arrives collectable does not pulse until it changes; before the first pulse the value is unknown.</remarks>
public sealed class AlertRewardableFeat : Condition
{
    protected override void Bind(Subscriptions subscriptions)
    {
        var userFeats = FeatSide.OwnFeats;
        var followed = new Dictionary<Feat, Subscriptions>();
        void Watch(Feat feat)
        {
            if (!followed.ContainsKey(feat))
            {
                var each = followed[feat] = new Subscriptions();
                each.Listen<Feat>(h => feat.onSetValue += h, h => feat.onSetValue -= h, Check);
                each.Listen<Feat>(h => feat.onSetLevel += h, h => feat.onSetLevel -= h, Check);
            }
        }

        void Forget(Feat feat)
        {
            if (followed.Remove(feat, out var each))
            {
                each.Dispose();
            }
        }

        subscriptions.Listen<Feat>(h => userFeats.onAddFeat += h, h => userFeats.onAddFeat -= h, Watch);
        subscriptions.Listen<Feat>(h => userFeats.onRemoveFeat += h, h => userFeats.onRemoveFeat -= h, Forget);
        subscriptions.OnRelease(() => new List<Feat>(followed.Keys).ForEach(Forget));
        userFeats.Feats.ForEach(Watch);
    }

    private void Check(Feat feat)
    {
        if (feat.RewardAvailable)
        {
            Evaluation.Set(true);
            Evaluation.Set(false);
        }
    }
}
