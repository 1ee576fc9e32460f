/*
 * Reads the room's FocusedGame afresh whenever onSetFocusedGame is raised, so the result follows
 * the room's current state: a game gives true, null gives false.
 */
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;

namespace Pathwick.Client.Screens.Lobby.Room.Focus;

/// <summary>True while the pre-game room shows a game.</summary>
public sealed class EvaluatePregame : Condition
{
    protected override void Bind(Subscriptions subscriptions)
    {
        var room = App.Controls.Main.Game.Pregame;
        subscriptions.Follow(
            h => room.onSetFocusedGame += h,
            h => room.onSetFocusedGame -= h,
            () => Evaluation.Set(room.FocusedGame is not null));
    }
}
