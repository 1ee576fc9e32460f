using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Containers;

namespace Pathwick.Client.UI.Conditions;

/// <summary>True while the piece of its object follows a path; unknown until its first path.</summary>
public sealed class EvaluateComponentMoveInPath : Condition
{
    public UIComponent? component;

    protected override void Bind(Subscriptions subscriptions)
    {
        var moving = component = Node.Require<UIComponent>();
        subscriptions.Listen<UIComponent>(h => moving.onStartMoveInPath += h, h => moving.onStartMoveInPath -= h, _ => Evaluation.SetTrue());
        subscriptions.Listen<UIComponent>(h => moving.onEndMoveInPath += h, h => moving.onEndMoveInPath -= h, _ => Evaluation.SetFalse());
    }
}
