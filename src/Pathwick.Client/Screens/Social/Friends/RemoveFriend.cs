using Pathwick.Client.Screens.Social.Users;
using Pathwick.Client.Shell;
using Tovek.Engine.Input;
using Tovek.Games.Actions.GlobalActions.FriendshipActions;
using static Pathwick.Client.Screens.Social.Friends.SocialRequests;

namespace Pathwick.Client.Screens.Social.Friends;

/// <summary>Ends the friendship with its user in both directions, which also refuses or withdraws a request.</summary>
public sealed class RemoveFriend : UIUser, IClickListener
{
    public void OnClicked()
    {
        if (User is { } other && !ReferenceEquals(other, App.User))
        {
            Send(new RemoveFriendshipAction(ClientId, other.Id, bothDirections: true), RemovedFriendship, other);
        }
    }
}
