using Pathwick.Client.Screens.Shop.Items;
using Pathwick.Client.UI.Binding;
using Tovek.Games.Data.Users.Feats;

namespace Pathwick.Client.Screens.Social.Feats;

/// <summary>Hands the reward of the level in progress to the currency widgets of its object, or of its object and those below.</summary>
public sealed class UISetFeatReward(UISetFeatReward.Target target = UISetFeatReward.Target.Self) : UIFeat
{
    public enum Target
    {
        Self,
        SelfAndDescendants,
    }

    protected override void Bind(Feat feat, Subscriptions subscriptions) => FollowLevel(feat, subscriptions, () =>
        Node.Hand<UICurrency>(target == Target.SelfAndDescendants, widget => widget.Currency = feat.NextTargetReward));
}
