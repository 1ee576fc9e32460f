/*
 * Watches the container that the piece is in through a second, inner set of subscriptions, which
 * is replaced whenever a run of moves ends. While the piece travels, the container it left is
 * still the one counted.
 */
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Containers;

namespace Pathwick.Client.UI.Conditions;

/// <summary>True while the container that the piece of its object is in holds exactly so many pieces; it follows the piece.</summary>
public sealed class EvaluateComponentSiblinsCount : Condition
{
    public int totalComponents = 2;
    public UIContainer? currentContainer;

    protected override void Bind(Subscriptions subscriptions)
    {
        var component = Node.Require<UIComponent>();
        Subscriptions? watch = null;
        // The lambda reads the variable only at release, so it ends whichever watch is the latest.
        subscriptions.OnRelease(() => watch?.Dispose());
        subscriptions.Listen<UIComponent>(h => component.onEndMove += h, h => component.onEndMove -= h, UpdateContainer);
        UpdateContainer(component);

        void UpdateContainer(UIComponent moved)
        {
            watch?.Dispose();
            watch = null;
            // A piece in no container leaves the value as it was, which is unknown if nothing was
            // counted before.
            if (moved.container is not { } held)
            {
                return;
            }

            currentContainer = held;
            watch = new Subscriptions();
            watch.Listen<UIComponent>(h => held.onAddComponent += h, h => held.onAddComponent -= h, _ => Evaluate());
            watch.Listen<UIComponent>(h => held.onRemoveComponent += h, h => held.onRemoveComponent -= h, _ => Evaluate());
            Evaluate();

            void Evaluate() => Evaluation.Set(held.ComponentsCount == totalComponents);
        }
    }
}
