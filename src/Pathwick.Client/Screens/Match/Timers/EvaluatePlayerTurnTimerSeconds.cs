using Pathwick.Client.Screens.Match.Players;
using Pathwick.Client.Screens.Match.Scene;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Match.Timers;

/// <summary>True while its seat's counter shows a given number of seconds, such as the last few of a turn.</summary>
public sealed class EvaluatePlayerTurnTimerSeconds(int seconds) : UIPlayer, IConditionEvaluator
{
    public int seconds = seconds;

    protected override void Bind(Player player, Subscriptions subscriptions)
    {
        var state = MatchState.InGame;
        void Evaluate() => Evaluation.Set(state.GetRemainingTurnSeconds(player) == seconds);
        subscriptions.Listen<Player>(h => state.onSetRemainingTurnSeconds += h, h => state.onSetRemainingTurnSeconds -= h, changed =>
        {
            if (changed == player)
            {
                Evaluate();
            }
        });
        Evaluate();
    }
}
