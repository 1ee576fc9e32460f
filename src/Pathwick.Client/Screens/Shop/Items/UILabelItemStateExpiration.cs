/*
 * Shows the time left in an item's state on a timer that steps by days or by seconds. New values
 * for the item restart it in SetUpTicks, which picks the step. Each tick runs Show, which reads
 * the clock again, changes from days to seconds when a day or less is left, and stops the timer at
 * the end.
 */
using System;
using System.Globalization;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Labels;
using Tovek.Games.Data.Items;

namespace Pathwick.Client.Screens.Shop.Items;

/// <summary>Counts down to the end of the item's current state: in days while more than one is left, then to the second.</summary>
public sealed class UILabelItemStateExpiration : UIItem
{
    public const int SECONDSPERDAY = 86400;

    private bool dayCount;

    protected override BindingSpan Span => BindingSpan.FromFirstValue;

    private UILabelExtended Label => Node.Require<UILabelExtended>();

    protected override void Bind(Item item, Subscriptions subscriptions)
    {
        subscriptions.Follow<Item>(h => item.onSetValues += h, h => item.onSetValues -= h, () => SetUpTicks(item));
        subscriptions.OnRelease(CancelCalls);
    }

    private void SetUpTicks(Item item)
    {
        CancelCalls();
        if (item.StateExpiration is { } end)
        {
            var remaining = (end - Stage.Now).TotalSeconds;
            dayCount = remaining > SECONDSPERDAY;

            // Day steps fall when the count of days changes.
            var first = dayCount ? (float)(remaining % SECONDSPERDAY) : 1;
            // With 216000 seconds left, 2.5 days, the first tick comes after 216000 % 86400 =
            // 43200 seconds, when the 3 shown becomes 2.
            Every(first, dayCount ? SECONDSPERDAY : 1, () => Show(item));
        }

        // Runs after Every, so that for an end already past its CancelCalls also removes the timer
        // just started.
        Show(item);
    }

    private void Show(Item item)
    {
        var now = Stage.Now;
        if (item.StateExpiration is not { } end || end <= now)
        {
            Label.Text = "";
            CancelCalls();
            return;
        }

        var r = Math.Max(0, (end - now).TotalSeconds);
        if (r > SECONDSPERDAY)
        {
            // The cast to float drops a tiny excess: a tick slightly early, at 2.00000001 days,
            // gives 2 and not 3.
            var days = (int)Math.Ceiling((float)(r / SECONDSPERDAY));
            Label.Localize("Base_TimeSpam_D", days.ToString(CultureInfo.InvariantCulture));
            return;
        }

        // Clearing the flag makes this change happen once; otherwise each tick would restart the
        // timer.
        if (dayCount)
        {
            dayCount = false;
            CancelCalls();
            Every(1, 1, () => Show(item));
        }

        // 3725.9 seconds give 01, 02 and 05.
        var h = Math.Truncate(r / 3600);
        var m = Math.Truncate((r / 60) - (60 * h));
        var s = Math.Truncate(r - (60 * m) - (3600 * h));
        Label.Localize("Base_TimeSpam_HMS", Two(h), Two(m), Two(s));
    }

    private static string Two(double value) => value.ToString("00", CultureInfo.InvariantCulture);
}
