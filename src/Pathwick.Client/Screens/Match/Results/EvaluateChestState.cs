/*
 * Compares the post-game ChestState with the state given at construction when onSetChestState
 * fires, so a condition built for Opened turns false once ManagerPostGameResults moves the chest
 * on to Finished.
 */
using Pathwick.Client.Screens.Match.State;
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;

namespace Pathwick.Client.Screens.Match.Results;

/// <summary>True while the reward chest is in one state.</summary>
public sealed class EvaluateChestState(ChestState state) : Condition
{
    protected override void Bind(Subscriptions subscriptions)
    {
        var postGame = App.Controls.Main.Game.PostGame;
        subscriptions.Follow(
            h => postGame.onSetChestState += h,
            h => postGame.onSetChestState -= h,
            () => Evaluation.Set(postGame.ChestState == state));
    }
}
