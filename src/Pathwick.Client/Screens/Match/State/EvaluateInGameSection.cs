/*
 * Compares the focused section with the one given at construction and publishes the result, again
 * at each set of FocusedSection, even one that leaves the value unchanged.
 */
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;

namespace Pathwick.Client.Screens.Match.State;

/// <summary>True while one side panel of the board screen is open.</summary>
public sealed class EvaluateInGameSection(InGameSection section) : Condition
{
    protected override void Bind(Subscriptions subscriptions)
    {
        var inGame = App.Controls.Main.Game.InGame;
        subscriptions.Follow(
            h => inGame.onSetFocusedSection += h,
            h => inGame.onSetFocusedSection -= h,
            () => Evaluation.Set(inGame.FocusedSection == section));
    }
}
