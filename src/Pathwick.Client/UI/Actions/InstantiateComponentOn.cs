using System;
using Pathwick.Client.UI.Conditions;
using Pathwick.Client.UI.Containers;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.UI.Actions;

/// <summary>Creates a movable piece in the container of its object when the combination holds, and destroys it when it fails.</summary>
public class InstantiateComponentOn(Func<SceneObject> template) : ComplexEvaluator
{
    public Func<SceneObject> template = template;
    public bool destroyOnFalse = true;
    public SceneObject? instantiatedObject;

    protected override void OnTrue()
    {
        instantiatedObject = Node.Require<UIInstantiator>().InstantiateComponent(template, 1, null, null);
        OnInstantiate(instantiatedObject);
    }

    protected override void OnFalse()
    {
        if (destroyOnFalse && instantiatedObject is { } instance)
        {
            instance.Require<UIComponent>().DestroyComponent(null);
            instantiatedObject = null;
        }
    }

    protected virtual void OnInstantiate(SceneObject obj)
    {
    }
}
