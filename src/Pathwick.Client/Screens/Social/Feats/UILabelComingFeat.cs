using System;
using System.Globalization;
using Pathwick.Client.UI.Labels;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.Screens.Social.Feats;

/// <summary>Counts the hours, minutes and seconds until its announced feat starts, and stops at zero.</summary>
/// <remarks>It reads the date anew every second, so a moved date shows at the next tick. It needs its feat before it starts.</remarks>
public sealed class UILabelComingFeat : UIComingFeat
{
    private double seconds;

    protected override void OnStarted()
    {
        CancelCalls();
        seconds = Remaining();
        Every(1, 1, UpdateTime);
        UpdateTime();
    }

    private double Remaining() =>
        ComingFeat is { } coming && coming.ComingDateTime > Stage.Now ? Math.Max(0, (coming.ComingDateTime - Stage.Now).TotalSeconds) : 0;

    private void UpdateTime()
    {
        seconds = Remaining();
        var hours = Math.Truncate(seconds / 3600);
        var minutes = Math.Truncate((seconds / 60) - (hours * 60));
        var secs = Math.Truncate(seconds - (minutes * 60) - (hours * 3600));
        Node.Require<UILabelExtended>().Localize("{0}:{1}:{2}", Two(hours), Two(minutes), Two(secs));
        if (seconds == 0)
        {
            CancelCalls();
        }
    }

    private static string Two(double value) => value.ToString("00", CultureInfo.CurrentCulture);
}
