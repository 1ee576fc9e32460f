using Pathwick.Client.UI.Conditions;

namespace Pathwick.Client.UI.Actions;

/// <summary>The base of an action that shows and hides its own object, and keeps its conditions running while it has hidden it.</summary>
/// <remarks>An object hidden by anything else, such as a parent, stops its conditions as any combination does.</remarks>
public abstract class SelfHidingAction : ComplexEvaluator
{
    /// <summary>Set while the object is hidden by this action itself.</summary>
    protected bool localDisable;

    protected override void OnEnabled()
    {
        if (!localDisable)
        {
            base.OnEnabled();
        }
    }

    protected override void OnDisabled()
    {
        if (!localDisable)
        {
            base.OnDisabled();
        }
    }
}
