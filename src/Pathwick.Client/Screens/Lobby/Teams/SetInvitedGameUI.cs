using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Tovek.Games.Data.Users.GameInvitations;

namespace Pathwick.Client.Screens.Lobby.Teams;

/// <summary>While shown, hands the game that the client is invited to, or none, to the game widgets of its object.</summary>
public sealed class SetInvitedGameUI(SetInvitedGameUI.Target target = SetInvitedGameUI.Target.Self) : BoundBehaviour
{
    public enum Target
    {
        Self,
        SelfAndDescendants,
    }

    protected override void Bind(Subscriptions subscriptions)
    {
        if (App.User?.Get<UserGameInvitation>() is { } invitation)
        {
            subscriptions.Follow(
                h => invitation.onSetGame += h,
                h => invitation.onSetGame -= h,
                () => Node.Hand<UIGame>(target == Target.SelfAndDescendants, widget => widget.Game = invitation.Game));
        }
    }
}
