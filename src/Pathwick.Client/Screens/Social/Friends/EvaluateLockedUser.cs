using Pathwick.Client.Screens.Social.Users;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.Blockades;

namespace Pathwick.Client.Screens.Social.Friends;

/// <summary>True while the own user blocks its user.</summary>
public sealed class EvaluateLockedUser : UIUser, IConditionEvaluator
{
    // The own record at first use; it stays this condition's for its life.
    private UserBlockades? clientBlockades;

    protected override void Bind(IUser user, Subscriptions subscriptions)
    {
        var blockades = clientBlockades ??= SocialRequests.OwnBlockades;
        subscriptions.Follow<IUser>(h => blockades.onAddBlockade += h, h => blockades.onAddBlockade -= h, () => Evaluation.Set(blockades.IsBlocked(user)));
        subscriptions.Listen<IUser>(h => blockades.onRemoveBlockade += h, h => blockades.onRemoveBlockade -= h, _ => Evaluation.Set(blockades.IsBlocked(user)));
    }
}
