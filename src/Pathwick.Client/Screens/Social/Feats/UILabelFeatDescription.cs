using System.Globalization;
using Pathwick.Client.UI.Labels;
using Tovek.Games.Data.Users.Feats;

namespace Pathwick.Client.Screens.Social.Feats;

/// <summary>Describes the feat with the target of the level in progress.</summary>
public sealed class UILabelFeatDescription : UIFeat
{
    protected override void Bind(Feat feat, UI.Binding.Subscriptions subscriptions) =>
        FollowLevel(feat, subscriptions, () => Node.Require<UILabelExtended>()
            .Localize(feat.Description, feat.NextTargetValue.ToString(CultureInfo.CurrentCulture)));
}
