/*
 * Asks the server on a click to lift the blockade of the widget's user, and does nothing while no
 * user is set.
 */
using Pathwick.Client.Screens.Social.Users;
using Tovek.Engine.Input;
using Tovek.Games.Actions.GlobalActions.BlockadeActions;
using static Pathwick.Client.Screens.Social.Friends.SocialRequests;

namespace Pathwick.Client.Screens.Social.Friends;

/// <summary>Unblocks its user.</summary>
public sealed class RemoveLockedUser : UIUser, IClickListener
{
    public void OnClicked()
    {
        if (User is { } other)
        {
            // The constant needs its class name here, because plain RemoveLockedUser means this
            // class.
            Send(new RemoveBlockadeAction(ClientId, other.Id), SocialRequests.RemoveLockedUser, other);
        }
    }
}
