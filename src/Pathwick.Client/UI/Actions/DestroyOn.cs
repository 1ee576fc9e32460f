using Pathwick.Client.UI.Conditions;

namespace Pathwick.Client.UI.Actions;

/// <summary>Destroys its object, with the conditions on it, once the combination holds.</summary>
public sealed class DestroyOn : ComplexEvaluator
{
    protected override void OnTrue() => Node.Destroy();
}
