using Pathwick.Client.Shell.State;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;

namespace Pathwick.Client.Screens.Main;

/// <summary>True while one section of the main screen is focused.</summary>
public sealed class EvaluateMainSection(MainSection section) : Condition
{
    protected override void Bind(Subscriptions subscriptions) =>
        subscriptions.FollowMainSection(focused => Evaluation.Set(focused == section));
}
