/*
 * Publishes whether the seat's turn timer is on, re-read at timer starts and stops;
 * EvaluateClientTurnTimerOn reuses it for the client's seat.
 */
using Pathwick.Client.Screens.Match.Players;
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Games.GameDataModules;

namespace Pathwick.Client.Screens.Match.Timers;

/// <summary>True while its seat's timer runs, in its delay or its countdown.</summary>
public class EvaluatePlayerTurnTimerOn : UIPlayer, IConditionEvaluator
{
    protected override void Bind(Player player, Subscriptions subscriptions)
    {
        // Without a timers module the evaluation is never set here, neither to true nor to false.
        if (App.GameData?.Get<TurnTimersModule>() is not { } timers)
        {
            return;
        }

        // Passing true counts the delay as well. The events come for any player, so the handler
        // ignores whose timer changed and asks about its own seat.
        void Evaluate() => Evaluation.Set(timers.IsTimerOn(player, true));
        subscriptions.Listen<Player>(h => timers.OnStartTimer += h, h => timers.OnStartTimer -= h, _ => Evaluate());
        subscriptions.Follow<Player>(h => timers.OnStopTimer += h, h => timers.OnStopTimer -= h, Evaluate);
    }
}
