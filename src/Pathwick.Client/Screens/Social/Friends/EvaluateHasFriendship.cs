using Pathwick.Client.Screens.Social.Users;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.Friendships;

namespace Pathwick.Client.Screens.Social.Friends;

/// <summary>True while the own user and its user have a friendship in the chosen state.</summary>
public sealed class EvaluateHasFriendship(FriendshipState state = FriendshipState.RequestSended) : UIUser, IConditionEvaluator
{
    // The own record at first use; it stays this condition's for its life.
    private UserFriendships? clientFriendships;

    protected override void Bind(IUser user, Subscriptions subscriptions)
    {
        var friendships = clientFriendships ??= SocialRequests.OwnFriendships;
        void Evaluate() => Evaluation.Set(friendships.HasFriendship(user, state));
        subscriptions.Listen<IUser, FriendshipState>(h => friendships.onSetFriendship += h, h => friendships.onSetFriendship -= h, (_, _) => Evaluate());
        subscriptions.Listen<IUser>(h => friendships.onRemoveFriendship += h, h => friendships.onRemoveFriendship -= h, _ => Evaluate());
        Evaluate();
    }
}
