using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;
using Tovek.Games.Data.Users.Feats;

namespace Pathwick.Client.Screens.Social.Feats.Conditions;

/// <summary>True once every reward of the feat has been collected.</summary>
public sealed class EvaluateFeatCompleted : UIFeat, IConditionEvaluator
{
    protected override void Bind(Feat feat, Subscriptions subscriptions) =>
        FollowLevel(feat, subscriptions, () => Evaluation.Set(feat.IsCompleted));
}
