/*
 * Mirrors the pre-game room's FocusInviteFriend flag into a condition: Bind subscribes to the
 * room's change event, and the callback reads the flag afresh and copies it into Evaluation.
 */
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;

namespace Pathwick.Client.Screens.Lobby.Room.Invitations;

/// <summary>True while the panel for inviting friends is open.</summary>
public sealed class EvaluateFocusInviteFriend : Condition
{
    protected override void Bind(Subscriptions subscriptions)
    {
        var room = App.Controls.Main.Game.Pregame;
        subscriptions.Follow(
            h => room.onSetFocusedInvitedFriend += h,
            h => room.onSetFocusedInvitedFriend -= h,
            () => Evaluation.Set(room.FocusInviteFriend));
    }
}
