/*
 * Shows the time left until an app's release and plans its own updates. Restart picks the pace,
 * one update a day or one a second, and Show writes the label, moving to the faster pace when the
 * last day begins. At most one repeating call exists at a time: it is cancelled before another is
 * planned, when the release has come and when the binding ends.
 */
using System;
using System.Globalization;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Labels;
using Tovek.Engine.Timing;
using Tovek.Games.Data;
using Tovek.Timers;

namespace Pathwick.Client.Screens.Lobby.Apps;

/// <summary>Counts down to its app's release: in days while more than one is left, then in hours, minutes and seconds; nothing once released.</summary>
public sealed class UILabelGameAppStateExpiration : UIGameApp
{
    public const int SECONDSPERDAY = 86400;

    /// <summary>
    /// True while updates come once a day; it tells Show that the change to seconds is still to be
    /// made.
    /// </summary>
    private bool dayCount;
    private ScheduledCall? repeating;

    protected override void Bind(GameApp app, Subscriptions subscriptions)
    {
        // A change of the app's values may move the release date, so the pace is worked out again
        // and not just the text.
        subscriptions.Listen<GameApp>(h => app.onSetValues += h, h => app.onSetValues -= h, _ => Restart(app));
        subscriptions.OnRelease(Cancel);
        Restart(app);
    }

    /// <summary>
    /// The clock's time is turned into local time, so release dates are compared as local times.
    /// </summary>
    private static DateTime Now => ManagerTimers.Clock.GetUtcNow().LocalDateTime;

    private void Restart(GameApp app)
    {
        Cancel();
        if (app.ReleaseDate is { } release)
        {
            var left = (release - Now).TotalSeconds;
            dayCount = left > SECONDSPERDAY;
            // The first daily update comes when a whole number of days is left. With 2.5 days to
            // go, 216000 % 86400 gives 43200, so it comes after twelve hours and the label goes
            // from 3 to 2.
            repeating = dayCount ? Every(left % SECONDSPERDAY, SECONDSPERDAY, () => Show(app)) : EverySecond(app);
        }

        // Runs after the call is planned, so that Show can cancel it at once if the release has
        // already passed.
        Show(app);
    }

    private void Show(GameApp app)
    {
        var label = Node.Require<UILabelExtended>();
        if (app.ReleaseDate is not { } release || release <= Now)
        {
            Cancel();
            label.Localize(null);
            label.Text = string.Empty;
            return;
        }

        var seconds = Math.Max(0, (release - Now).TotalSeconds);
        if (seconds > SECONDSPERDAY)
        {
            // Days are rounded up, so a day and an hour reads as 2.
            label.Localize("Base_TimeSpam_D", Text((int)Math.Ceiling(seconds / SECONDSPERDAY)));
            return;
        }

        // With exactly 86400 seconds left the daily call gives way to one each second, and the
        // label reads 24, 00 and 00.
        if (dayCount)
        {
            Cancel();
            repeating = EverySecond(app);
        }

        // Each part is cut to a whole number after the larger parts are taken off: 3725 seconds
        // give 1 hour, 2 minutes and 5 seconds, shown as 01, 02 and 05.
        var hours = (int)(seconds / 3600);
        var minutes = (int)((seconds / 60) - (60 * hours));
        var rest = (int)(seconds - (60 * minutes) - (3600 * hours));
        label.Localize("Base_TimeSpam_HMS", Two(hours), Two(minutes), Two(rest));
    }

    private ScheduledCall EverySecond(GameApp app)
    {
        // Cleared here so that Show changes pace once, and does not cancel and plan the call again
        // at every tick.
        dayCount = false;
        return Every(1, 1, () => Show(app));
    }

    private void Cancel()
    {
        repeating?.Cancel();
        repeating = null;
    }

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static string Two(int value) => value.ToString("00", CultureInfo.InvariantCulture);
}
