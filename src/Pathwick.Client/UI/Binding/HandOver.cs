using System;
using Tovek.Engine.Logging;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.UI.Binding;

/// <summary>Hands a value down to the widgets that show it. One widget's failure is logged and the others are still served.</summary>
public static class HandOver
{
    /// <summary>Serves every <typeparamref name="TWidget"/> on and below the object, inactive ones included.</summary>
    public static SceneObject Hand<TWidget>(this SceneObject node, Action<TWidget> give)
        where TWidget : class =>
        node.Hand(includeDescendants: true, give);

    public static SceneObject Hand<TWidget>(this SceneObject node, bool includeDescendants, Action<TWidget> give)
        where TWidget : class
    {
        foreach (var widget in includeDescendants ? node.FindAllBelow<TWidget>() : node.FindAll<TWidget>())
        {
            Guard.Run(widget, give);
        }

        return node;
    }

    /// <summary>Binds every widget and condition on and below the object that shows a <typeparamref name="T"/> to the value.</summary>
    public static SceneObject HandDown<T>(this SceneObject node, T? value)
        where T : class =>
        node.Hand<BoundBehaviour<T>>(widget => widget.Value = value);
}
