/*
 * Compares the post-game FocusedSection with the section given at construction when
 * onSetFocusedSection fires, the same event on which ManagerPostGameResults waits for Results
 * before it starts the chest and the earned bars.
 */
using Pathwick.Client.Screens.Match.State;
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;

namespace Pathwick.Client.Screens.Match.Results;

/// <summary>True while one panel of the post-game screen is shown.</summary>
public sealed class EvaluatePostGameSection(PostGameSection section) : Condition
{
    protected override void Bind(Subscriptions subscriptions)
    {
        var postGame = App.Controls.Main.Game.PostGame;
        subscriptions.Follow(
            h => postGame.onSetFocusedSection += h,
            h => postGame.onSetFocusedSection -= h,
            () => Evaluation.Set(postGame.FocusedSection == section));
    }
}
