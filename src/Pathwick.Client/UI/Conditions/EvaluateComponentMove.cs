using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Containers;

namespace Pathwick.Client.UI.Conditions;

/// <summary>True while a run of moves of the piece of its object lasts; unknown until its first move.</summary>
public sealed class EvaluateComponentMove : Condition
{
    protected override void Bind(Subscriptions subscriptions)
    {
        var component = Node.Require<UIComponent>();
        subscriptions.Listen<UIComponent>(h => component.onStartMove += h, h => component.onStartMove -= h, _ => Evaluation.SetTrue());
        subscriptions.Listen<UIComponent>(h => component.onEndMove += h, h => component.onEndMove -= h, _ => Evaluation.SetFalse());
    }
}
