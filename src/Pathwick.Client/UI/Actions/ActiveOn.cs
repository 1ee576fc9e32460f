using Pathwick.Client.UI.Conditions;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.UI.Actions;

/// <summary>Shows another object while the combination holds, and hides it while it fails.</summary>
public sealed class ActiveOn(SceneObject obj) : ComplexEvaluator
{
    public SceneObject obj = obj;

    protected override void OnTrue() => obj.Shown = true;

    protected override void OnFalse() => obj.Shown = false;
}
