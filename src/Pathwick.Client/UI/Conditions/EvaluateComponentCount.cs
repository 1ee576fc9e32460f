/*
 * Recounts whenever the container on its own object gains or loses a piece, and stores whether the
 * count equals totalComponents.
 */
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Containers;

namespace Pathwick.Client.UI.Conditions;

/// <summary>True while the container of its object holds exactly so many pieces.</summary>
public sealed class EvaluateComponentCount : Condition
{
    public int totalComponents = 2;
    public UIContainer? container;

    protected override void Bind(Subscriptions subscriptions)
    {
        var held = container = Node.Require<UIContainer>();
        subscriptions.Listen<UIComponent>(h => held.onAddComponent += h, h => held.onAddComponent -= h, _ => Evaluate());
        subscriptions.Listen<UIComponent>(h => held.onRemoveComponent += h, h => held.onRemoveComponent -= h, _ => Evaluate());
        // Counting at once gives a value before any piece comes or goes; with the default of 2,
        // both 1 and 3 give false.
        Evaluate();

        void Evaluate() => Evaluation.Set(held.ComponentsCount == totalComponents);
    }
}
