/*
 * Compares the game in a user's invitation with App.Game by reference, through a subscription to
 * onSetGame.
 */
using Pathwick.Client.Screens.Social.Users;
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.GameInvitations;

namespace Pathwick.Client.Screens.Lobby.Room.Invitations;

/// <summary>True while its user is invited to the client's game, which includes both having none.</summary>
public sealed class EvaluateInvitedToClientGame : UIUser, IConditionEvaluator
{
    protected override void Bind(IUser user, Subscriptions subscriptions)
    {
        if (user.Get<UserGameInvitation>() is { } invitation)
        {
            // Two nulls count as equal here, so InvitedUserRow also asks for the Invited state
            // before it shows its word for an invited friend.
            subscriptions.Follow(
                h => invitation.onSetGame += h,
                h => invitation.onSetGame -= h,
                () => Evaluation.Set(ReferenceEquals(invitation.Game, App.Game)));
        }
    }
}
