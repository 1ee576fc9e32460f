/*
 * The feat's level counts the levels already collected, so with 2 collected only level 3 is
 * current, while 2 and 4 are false.
 */
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;
using Tovek.Games.Data.Users.Feats;

namespace Pathwick.Client.Screens.Social.Feats.Conditions;

/// <summary>True while this is the level in progress.</summary>
public sealed class EvaluateFeatLevelCurrent : UIFeatLevel, IConditionEvaluator
{
    protected override void Bind(Feat feat, Subscriptions subscriptions) =>
        FollowLevel(feat, subscriptions, () => Evaluation.Set(Level == feat.Level + 1));
}
