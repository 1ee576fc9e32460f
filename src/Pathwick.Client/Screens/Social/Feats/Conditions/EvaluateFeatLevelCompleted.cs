using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;
using Tovek.Games.Data.Users.Feats;

namespace Pathwick.Client.Screens.Social.Feats.Conditions;

/// <summary>True once the reward of this level has been collected.</summary>
public sealed class EvaluateFeatLevelCompleted : UIFeatLevel, IConditionEvaluator
{
    protected override void Bind(Feat feat, Subscriptions subscriptions) =>
        FollowLevel(feat, subscriptions, () => Evaluation.Set(feat.Level >= Level));
}
