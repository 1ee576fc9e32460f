/*
 * Compares the panel given at construction with the room's focused one, on binding and again
 * whenever the setter raises its event, which it does even when the value stays the same.
 */
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;

namespace Pathwick.Client.Screens.Lobby.State;

/// <summary>True while the pre-game room shows one of its panels.</summary>
public sealed class EvaluatePregameSection(PreGameSection section) : Condition
{
    protected override void Bind(Subscriptions subscriptions)
    {
        var pregame = App.Controls.Main.Game.Pregame;
        subscriptions.Follow(
            h => pregame.onSetFocusedSection += h,
            h => pregame.onSetFocusedSection -= h,
            () => Evaluation.Set(pregame.FocusedSection == section));
    }
}
