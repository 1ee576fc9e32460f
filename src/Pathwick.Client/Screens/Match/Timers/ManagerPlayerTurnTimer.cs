using System;
using Pathwick.Client.Screens.Match.Players;
using Pathwick.Client.Screens.Match.Scene;
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Tovek.Engine.Timing;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Games.GameDataModules;

namespace Pathwick.Client.Screens.Match.Timers;

/// <summary>Counts the whole seconds left of its seat's turn, and plays for the client when the client's own time runs out.</summary>
/// <remarks>The screen holds exactly one per seat, so that exactly one time-out move is sent.</remarks>
public sealed class ManagerPlayerTurnTimer : UIPlayer
{
    private const int MilisecondsPerSecond = 1000;

    public GameData? data;
    public int currentSeconds = -1;
    public bool timerOn;

    private ScheduledCall? ticks;

    // It keeps counting in a hidden row: the time-out move must not be lost.
    protected override BindingSpan Span => BindingSpan.FromFirstValue;

    protected override void Bind(Player player, Subscriptions subscriptions)
    {
        if ((data = App.GameData)?.Get<TurnTimersModule>() is not { } timers || data.Get<ActivePlayersModule>() is not { } active)
        {
            return;
        }

        void Evaluate(Player changed)
        {
            if (changed == player)
            {
                if (timers.IsTimerOn(player, true))
                {
                    Start(player, timers);
                }
                else
                {
                    Stop();
                }
            }
        }

        subscriptions.Listen<Player>(h => timers.OnStartTimer += h, h => timers.OnStartTimer -= h, Evaluate);
        subscriptions.Listen<Player>(h => timers.OnStopTimer += h, h => timers.OnStopTimer -= h, Evaluate);

        // A seat that takes the turn waits for the tokens before its countdown begins; until then it has no seconds,
        // not those that it had left at the end of its last turn.
        subscriptions.Listen<Player>(h => active.OnAddActivePlayer += h, h => active.OnAddActivePlayer -= h, added =>
        {
            if (added == player && !timers.IsTimerOn(player, false))
            {
                Stop();
                Publish(player, 0);
            }
        });
        subscriptions.Listen<Player>(h => timers.OnEndTimer += h, h => timers.OnEndTimer -= h, ended =>
        {
            if (ended != player)
            {
                return;
            }

            // The countdown can run out a moment before its last tick, which then never comes.
            Stop();
            Publish(player, 0);
            if (player.Id == App.Client?.ClientId)
            {
                MatchState.InGame.DoTimeoutAction(player);
            }
        });
        subscriptions.OnRelease(Stop);
        Evaluate(player);
    }

    private void Start(Player player, TurnTimersModule timers)
    {
        timerOn = true;
        var seconds = timers.GetRemainingMiliseconds(player, true) / MilisecondsPerSecond;

        // The seconds left, rounded up. The number falls as the time left reaches the whole second below it, so a countdown
        // that starts on a whole second shows that second for a whole second, too.
        currentSeconds = (int)Math.Ceiling(seconds);
        MatchState.InGame.SetRemainingTurnSeconds(player, currentSeconds);
        ticks?.Cancel();
        ticks = currentSeconds > 0 ? Every(seconds - (currentSeconds - 1), 1, () => SetSeconds(player)) : null;
    }

    private void SetSeconds(Player player)
    {
        Publish(player, Math.Max(currentSeconds - 1, 0));
        if (currentSeconds == 0)
        {
            ticks?.Cancel();
        }
    }

    private void Publish(Player player, int seconds)
    {
        currentSeconds = seconds;
        MatchState.InGame.SetRemainingTurnSeconds(player, seconds);
    }

    private void Stop()
    {
        timerOn = false;
        ticks?.Cancel();
        ticks = null;
    }
}
