using System.Collections.Generic;
using System.Globalization;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Labels;
using Tovek.Games.Data.Users.Feats;

namespace Pathwick.Client.Screens.Social.Feats;

/// <summary>Shows how many of the own feats have a reward waiting, from its first frame until it is destroyed.</summary>
public sealed class UILabelRewardableFeats(IReadOnlyCollection<FeatType>? validTypes = null) : BoundBehaviour
{
    protected override BindingSpan Span => BindingSpan.FromStart;

    protected override void Bind(Subscriptions subscriptions)
    {
        RewardableFeats? count = null;
        count = RewardableFeats.Follow(FeatSide.OwnFeats, validTypes ?? RewardableFeats.AllTypes, subscriptions, () =>
            Node.Require<UILabelExtended>().Text = (count?.Count ?? 0).ToString(CultureInfo.CurrentCulture));
    }
}
