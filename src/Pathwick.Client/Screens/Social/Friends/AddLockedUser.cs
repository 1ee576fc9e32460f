/*
 * Turns a click into up to two server requests about the widget's user; each goes through
 * SocialRequests.Send, which also posts a notification.
 */
using Pathwick.Client.Screens.Social.Users;
using Tovek.Engine.Input;
using Tovek.Games.Actions.GlobalActions.BlockadeActions;
using Tovek.Games.Actions.GlobalActions.FriendshipActions;
using static Pathwick.Client.Screens.Social.Friends.SocialRequests;

namespace Pathwick.Client.Screens.Social.Friends;

/// <summary>Blocks its user, ending first any friendship or request between the two.</summary>
public sealed class AddLockedUser : UIUser, IClickListener
{
    public void OnClicked()
    {
        if (User is not { } other)
        {
            return;
        }

        // The removal is requested before the blockade, so blocking someone with a friendship
        // entry gives two notifications, and blocking anyone else gives one.
        if (OwnFriendships.HasFriendship(other))
        {
            Send(new RemoveFriendshipAction(ClientId, other.Id, bothDirections: true), RemovedFriendship, other);
        }

        Send(new AddBlockadeAction(ClientId, other.Id), LockedUser, other);
    }
}
