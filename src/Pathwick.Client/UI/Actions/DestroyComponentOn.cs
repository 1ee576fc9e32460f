using Pathwick.Client.UI.Conditions;
using Pathwick.Client.UI.Containers;

namespace Pathwick.Client.UI.Actions;

/// <summary>Takes the piece of its object out of its container and destroys it, once the combination holds.</summary>
public sealed class DestroyComponentOn : ComplexEvaluator
{
    public ComponentMovement othersMovement = ComponentMovement.Linear(0);

    protected override void OnTrue() => Node.Require<UIComponent>().DestroyComponent(othersMovement);
}
