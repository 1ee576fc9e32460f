using System;
using Pathwick.Client.UI.Conditions;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.UI.Actions;

/// <summary>Creates a copy of a template under its object when the combination holds, and destroys it when it fails.</summary>
public class InstantiateOn(Func<SceneObject> template) : ComplexEvaluator
{
    public Func<SceneObject> template = template;
    public bool destroyOnFalse = true;
    public SceneObject? instantiatedObject;

    protected override void OnTrue()
    {
        instantiatedObject = Node.Attach(template());
        OnIntantiateObject(instantiatedObject);
    }

    protected override void OnFalse()
    {
        if (destroyOnFalse && instantiatedObject is { } instance)
        {
            instance.Destroy();
            OnDestroyObject(instance);
            instantiatedObject = null;
        }
    }

    protected virtual void OnIntantiateObject(SceneObject obj)
    {
    }

    /// <summary>Runs while the destroyed object can still be read.</summary>
    protected virtual void OnDestroyObject(SceneObject obj)
    {
    }
}
