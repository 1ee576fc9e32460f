/*
 * Reads elimination from the seat's FallTileNum: zero means still in play, any other number means
 * out. Each change is compared afresh, so a number set back to zero makes the condition false
 * again.
 */
using Pathwick.Client.Screens.Match.Players;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Match.Standings;

/// <summary>True once its seat's token has left the board.</summary>
public sealed class EvaluatePlayerEliminated : UIPlayer, IConditionEvaluator
{
    protected override void Bind(Player player, Subscriptions subscriptions)
    {
        var progress = player.Progress();
        subscriptions.Follow(h => progress.OnSetFallTileNum += h, h => progress.OnSetFallTileNum -= h, () => Evaluation.Set(progress.FallTileNum != 0));
    }
}
