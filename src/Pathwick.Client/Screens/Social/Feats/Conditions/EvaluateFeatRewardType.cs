using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;
using Tovek.Games.Data;
using Tovek.Games.Data.Users.Feats;

namespace Pathwick.Client.Screens.Social.Feats.Conditions;

/// <summary>True while the reward of the level in progress is some of one currency.</summary>
public sealed class EvaluateFeatRewardType(CurrencyType type) : UIFeat, IConditionEvaluator
{
    protected override void Bind(Feat feat, Subscriptions subscriptions) => FollowLevel(feat, subscriptions, () =>
        Evaluation.Set(feat.NextTargetReward is var reward && reward.Type == type && reward.Value > 0));
}
