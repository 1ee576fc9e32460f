/*
 * Keeps a condition in step with the app's load state by comparing it with the wanted state again
 * whenever onSetState is raised.
 */
using Pathwick.Client.Shell;
using Pathwick.Client.Shell.State;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;

namespace Pathwick.Client.Screens.Load;

/// <summary>True in one load state.</summary>
public sealed class EvaluateLoadState(LoadState state) : Condition
{
    protected override void Bind(Subscriptions subscriptions)
    {
        var load = App.Controls.Load;
        subscriptions.Follow(h => load.onSetState += h, h => load.onSetState -= h, () => Evaluation.Set(load.State == state));
    }
}
