using Pathwick.Client.Screens.Match.Players;
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Games.GameDataModules;

namespace Pathwick.Client.Screens.Match.Timers;

/// <summary>True from the first start of its seat's countdown in a turn until the timer's next event.</summary>
/// <remarks>The re-timing of a confirmed move restarts the timer within the same turn, which gives false, not a second true.</remarks>
public sealed class EvaluatePlayerFirstTimerOn : UIPlayer, IConditionEvaluator
{
    public bool isFirst = true;

    protected override void Bind(Player player, Subscriptions subscriptions)
    {
        if (App.GameData is not { } data || data.Get<TurnTimersModule>() is not { } timers || data.Get<ActivePlayersModule>() is not { } active)
        {
            return;
        }

        void Evaluate(bool timerOn)
        {
            var first = isFirst && timerOn;
            isFirst &= !first;
            Evaluation.Set(first);
        }

        void OnTimer(Player changed)
        {
            if (changed == player)
            {
                Evaluate(timers.IsTimerOn(player, true));
            }
        }

        subscriptions.OnRelease(() => isFirst = true);
        subscriptions.Listen<Player>(h => active.OnAddActivePlayer += h, h => active.OnAddActivePlayer -= h, added => isFirst |= added == player);
        subscriptions.Listen<Player>(h => timers.OnStartTimer += h, h => timers.OnStartTimer -= h, OnTimer);
        subscriptions.Listen<Player>(h => timers.OnStopTimer += h, h => timers.OnStopTimer -= h, OnTimer);

        // Bound in the middle of a turn, it counts a countdown that runs, not one that still waits for the tokens.
        Evaluate(timers.IsTimerOn(player, false));
    }
}
