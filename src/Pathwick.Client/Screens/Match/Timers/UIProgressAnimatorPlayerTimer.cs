/*
 * Follows the turn timers module for one seat: a start or stop event of that seat, and the binding
 * itself, checks whether its timer is on, then either stops the bar's animation or fills the bar
 * and lets it run down over the time left.
 */
using Pathwick.Client.Screens.Match.Players;
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Progress;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Games.GameDataModules;

namespace Pathwick.Client.Screens.Match.Timers;

/// <summary>Drains its bar over what is left of its seat's turn, from full at every start of the countdown.</summary>
public sealed class UIProgressAnimatorPlayerTimer : UIPlayer
{
    private const float MilisecondsPerSecond = 1000;

    public GameData? data;

    private UIProgressAnimator Radial => field ??= Node.Require<UIProgressAnimator>();

    protected override void Bind(Player player, Subscriptions subscriptions)
    {
        if ((data = App.GameData)?.Get<TurnTimersModule>() is not { } timers)
        {
            return;
        }

        void Evaluate(Player changed)
        {
            if (changed != player)
            {
                return;
            }

            if (!timers.IsTimerOn(player, true))
            {
                Radial.StopAnimation();
                return;
            }

            Radial.SetProgress(1, 0, false);
            // The time left becomes the length of the drain, fraction included: 12500 ms gives
            // 12.5 seconds.
            Radial.secondsPerLevel = (float)timers.GetRemainingMiliseconds(player, true) / MilisecondsPerSecond;
            (Radial.forceFilled, Radial.increase) = (false, false);
            (Radial.toLevel, Radial.toProgress) = (0, 0);
            Radial.StartAnimation();
        }

        subscriptions.Listen<Player>(h => timers.OnStartTimer += h, h => timers.OnStartTimer -= h, Evaluate);
        subscriptions.Listen<Player>(h => timers.OnStopTimer += h, h => timers.OnStopTimer -= h, Evaluate);
        // A countdown may already be running when the seat is bound; the bar then starts full too,
        // but drains in the shorter time left.
        Evaluate(player);
    }
}
