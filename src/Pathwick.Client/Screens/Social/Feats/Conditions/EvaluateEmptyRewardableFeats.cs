using System.Collections.Generic;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;
using Tovek.Games.Data.Users.Feats;

namespace Pathwick.Client.Screens.Social.Feats.Conditions;

/// <summary>True while none of the own feats has a reward waiting.</summary>
public sealed class EvaluateEmptyRewardableFeats(IReadOnlyCollection<FeatType>? validTypes = null) : Condition
{
    // Taken at the first use and kept: the own records live as long as the client.
    private UserFeats? clientFeats;

    protected override void Bind(Subscriptions subscriptions)
    {
        RewardableFeats.Follow(clientFeats ??= FeatSide.OwnFeats, validTypes ?? RewardableFeats.AllTypes, subscriptions, count =>
            Evaluation.Set(count == 0));
    }
}
