/*
 * Turns a user's invitation state into a condition by comparing it with the state given to the
 * constructor, through a subscription to onSetState.
 */
using Pathwick.Client.Screens.Social.Users;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.GameInvitations;

namespace Pathwick.Client.Screens.Lobby.Room.Invitations;

/// <summary>True while its user is invited to a game, or not, as chosen.</summary>
public class EvaluateGameInvitationState(GameInvitationState state) : UIUser, IConditionEvaluator
{
    protected override void Bind(IUser user, Subscriptions subscriptions)
    {
        // A user without a UserGameInvitation gets no subscription, and Bind then leaves
        // Evaluation as it is.
        if (user.Get<UserGameInvitation>() is { } invitation)
        {
            subscriptions.Follow(
                h => invitation.onSetState += h,
                h => invitation.onSetState -= h,
                () => Evaluation.Set(invitation.State == state));
        }
    }
}
