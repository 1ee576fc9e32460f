using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Progress;
using Tovek.Games.Data.Users.Feats;

namespace Pathwick.Client.Screens.Social.Feats;

/// <summary>Fills its bar by the share of the target reached; a reached target fills it whole.</summary>
public sealed class UIProgressAnimatorFeatLevel : UIFeat
{
    // Fetched at first use: a list hands feats to rows before their creation step.
    private UIProgressAnimator Animator => field ??= Node.Require<UIProgressAnimator>();

    protected override void Bind(Feat feat, Subscriptions subscriptions) => FollowProgress(feat, subscriptions, () =>
    {
        var target = feat.NextTargetValue;
        var value = feat.Value;
        if (value == 0)
        {
            Animator.SetProgress(0, 0, forceFilled: false);
            return;
        }

        var share = value > target ? 1 : (float)value / target;
        Animator.AnimateProgress(share - Animator.From, forceFilled: true);
    });
}
