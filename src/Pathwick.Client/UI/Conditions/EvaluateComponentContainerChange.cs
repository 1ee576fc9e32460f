/*
 * Remembers the last container seen and compares it with the piece's container when a run of moves
 * starts: a difference stores true, and the end of the run stores false.
 */
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Containers;

namespace Pathwick.Client.UI.Conditions;

/// <summary>True while the piece of its object travels to another container; unknown until its first move.</summary>
public sealed class EvaluateComponentContainerChange : Condition
{
    public UIContainer? currentContainer;

    protected override void Bind(Subscriptions subscriptions)
    {
        var component = Node.Require<UIComponent>();
        currentContainer = component.container;
        subscriptions.Listen<UIComponent>(h => component.onStartMove += h, h => component.onStartMove -= h, moving =>
        {
            // MoveToContainer sets the container before the piece starts to move, so this is
            // already the destination; a move within the same container stores nothing here.
            if (moving.container != currentContainer)
            {
                currentContainer = moving.container;
                Evaluation.SetTrue();
            }
        });
        subscriptions.Listen<UIComponent>(h => component.onEndMove += h, h => component.onEndMove -= h, _ => Evaluation.SetFalse());
    }
}
