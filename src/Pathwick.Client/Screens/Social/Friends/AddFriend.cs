using Pathwick.Client.Screens.Social.Users;
using Tovek.Engine.Input;
using Tovek.Games.Actions.GlobalActions.FriendshipActions;
using Tovek.Games.Data.Users.Friendships;
using static Pathwick.Client.Screens.Social.Friends.SocialRequests;

namespace Pathwick.Client.Screens.Social.Friends;

/// <summary>Asks its user for friendship, or accepts the user's request; a friend already is left alone.</summary>
/// <remarks>While the own request is pending it is simply sent again; the server decides.</remarks>
public sealed class AddFriend : UIUser, IClickListener
{
    public void OnClicked()
    {
        if (User is { } other && !OwnFriendships.HasFriendship(other, FriendshipState.Accepted))
        {
            Send(new SetFriendshipAction(ClientId, other.Id, bothDirections: false), SetFriendship, other);
        }
    }
}
