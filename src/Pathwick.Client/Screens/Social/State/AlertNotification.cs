using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;

namespace Pathwick.Client.Screens.Social.State;

/// <summary>Pulses at every notification: true and at once false again, so that the screen can play an attention effect.</summary>
public sealed class AlertNotification : Condition
{
    protected override void Bind(Subscriptions subscriptions)
    {
        var notifications = App.Controls.Main.User.Notifications;
        Evaluation.Set(false);
        subscriptions.Listen<string, System.Collections.Generic.List<string>>(
            h => notifications.onSetNotification += h,
            h => notifications.onSetNotification -= h,
            (_, _) =>
            {
                Evaluation.Set(true);
                Evaluation.Set(false);
            });
    }
}
