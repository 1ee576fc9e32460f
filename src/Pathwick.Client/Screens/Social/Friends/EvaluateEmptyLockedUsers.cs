using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.Blockades;

namespace Pathwick.Client.Screens.Social.Friends;

/// <summary>True while the own user blocks nobody.</summary>
public sealed class EvaluateEmptyLockedUsers : Condition
{
    // The own record at first use; it stays this condition's for its life.
    private UserBlockades? userBlockades;

    protected override void Bind(Subscriptions subscriptions)
    {
        var blockades = userBlockades ??= SocialRequests.OwnBlockades;
        subscriptions.Follow<IUser>(h => blockades.onAddBlockade += h, h => blockades.onAddBlockade -= h, () => Evaluation.Set(blockades.Blockades.Count == 0));
        subscriptions.Listen<IUser>(h => blockades.onRemoveBlockade += h, h => blockades.onRemoveBlockade -= h, _ => Evaluation.Set(blockades.Blockades.Count == 0));
    }
}
