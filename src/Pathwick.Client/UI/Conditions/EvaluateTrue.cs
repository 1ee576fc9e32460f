/*
 * Stores true when bound and subscribes to nothing, so no event changes it.
 */
using Pathwick.Client.UI.Binding;

namespace Pathwick.Client.UI.Conditions;

/// <summary>Always true.</summary>
public sealed class EvaluateTrue : Condition
{
    protected override void Bind(Subscriptions subscriptions) => Evaluation.SetTrue();
}
