using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.Friendships;

namespace Pathwick.Client.Screens.Social.Friends;

/// <summary>Pulses whenever a friendship request reaches the own user: true and at once false again, for an attention effect.</summary>
public sealed class AlertReceivedRequest : Condition
{
    // The own record at first use; it stays this condition's for its life.
    private UserFriendships? clientFriendships;

    protected override void Bind(Subscriptions subscriptions)
    {
        var friendships = clientFriendships ??= SocialRequests.OwnFriendships;
        subscriptions.Listen<IUser, FriendshipState>(
            h => friendships.onSetFriendship += h,
            h => friendships.onSetFriendship -= h,
            (_, state) =>
            {
                if (state == FriendshipState.RequestReceived)
                {
                    Evaluation.Set(true);
                    Evaluation.Set(false);
                }
            });
        Evaluation.Set(false);
    }
}
