using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;
using Tovek.Games.Data.Users.Feats;

namespace Pathwick.Client.Screens.Social.Feats.Conditions;

/// <summary>True while a reward of the feat waits to be collected.</summary>
public sealed class EvaluateFeatRewardAvailable : UIFeat, IConditionEvaluator
{
    protected override void Bind(Feat feat, Subscriptions subscriptions) =>
        FollowProgress(feat, subscriptions, () => Evaluation.Set(feat.RewardAvailable));
}
