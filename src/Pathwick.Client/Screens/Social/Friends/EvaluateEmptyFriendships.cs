using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.Friendships;

namespace Pathwick.Client.Screens.Social.Friends;

/// <summary>True while the own user has no friendship in the chosen state, such as no request to answer.</summary>
public sealed class EvaluateEmptyFriendships(FriendshipState friendshipType = FriendshipState.RequestReceived) : Condition
{
    // The own record at first use; it stays this condition's for its life.
    private UserFriendships? clientFriendships;

    protected override void Bind(Subscriptions subscriptions)
    {
        var friendships = clientFriendships ??= SocialRequests.OwnFriendships;
        void Evaluate() => Evaluation.Set(!friendships.Friendships.ContainsValue(friendshipType));
        subscriptions.Listen<IUser, FriendshipState>(h => friendships.onSetFriendship += h, h => friendships.onSetFriendship -= h, (_, _) => Evaluate());
        subscriptions.Listen<IUser>(h => friendships.onRemoveFriendship += h, h => friendships.onRemoveFriendship -= h, _ => Evaluate());
        Evaluate();
    }
}
