using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;
using Tovek.Games.Data.Users.Feats;

namespace Pathwick.Client.Screens.Social.Feats.Conditions;

/// <summary>True while the feat is of one type.</summary>
public sealed class EvaluateFeatType(FeatType type) : UIFeat, IConditionEvaluator
{
    protected override void Bind(Feat feat, Subscriptions subscriptions) => Evaluation.Set(feat.Type == type);
}
