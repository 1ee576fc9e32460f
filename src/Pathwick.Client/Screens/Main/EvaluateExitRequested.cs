/*
 * Sets the condition from the application status whenever an exit is requested or cancelled. Both
 * events share one handler, which reads ExitRequested afresh, so the result doesn't depend on
 * which event fired.
 */
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;

namespace Pathwick.Client.Screens.Main;

/// <summary>True while the user is being asked whether to leave the app.</summary>
public sealed class EvaluateExitRequested : Condition
{
    protected override void Bind(Subscriptions subscriptions)
    {
        var status = App.Controls.ApplicationStatus;
        subscriptions.Listen(h => status.onExitCancel += h, h => status.onExitCancel -= h, Refresh);
        subscriptions.Follow(h => status.onExitRequested += h, h => status.onExitRequested -= h, Refresh);

        void Refresh() => Evaluation.Set(status.ExitRequested);
    }
}
