using System.Globalization;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Labels;
using Tovek.Games.Data.Users.Feats;

namespace Pathwick.Client.Screens.Social.Feats;

/// <summary>Shows how far the feat is on the way to the target of its level in progress.</summary>
public sealed class UILabelFeatProgress : UIFeat
{
    protected override void Bind(Feat feat, Subscriptions subscriptions) =>
        FollowProgress(feat, subscriptions, () => Node.Require<UILabelExtended>().Localize(
            "Base_Progress_VT",
            feat.Value.ToString(CultureInfo.CurrentCulture),
            feat.NextTargetValue.ToString(CultureInfo.CurrentCulture)));
}
