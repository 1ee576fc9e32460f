using System;
using System.Linq;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;

namespace Pathwick.Client.UI.Containers;

/// <summary>Creates movable components in the container of its object.</summary>
public sealed class UIInstantiator : SceneBehaviour
{
    /// <summary>A new component's width as a fraction of the container's.</summary>
    public float widthPercentage;

    /// <summary>A new component's height as a fraction of the container's.</summary>
    public float heightPercentage;

    /// <remarks>The size comes from the two percentages alone; <paramref name="scale"/> has no effect.</remarks>
    public SceneObject InstantiateComponent(
        Func<SceneObject> template,
        float scale = 1,
        ComponentMovement? movement = null,
        ComponentMovement? othersMovement = null)
    {
        var container = Node.Require<UIContainer>();
        var piece = template();
        var component = piece.Require<UIComponent>();
        component.originalWidth = (int)(widthPercentage * container.Widget.Width);
        component.originalHeight = (int)(heightPercentage * container.Widget.Height);
        Node.Attach(piece);

        // The first move gives the piece its size and place, from which the second one sets out.
        component.MoveToContainer(container, ComponentMovement.Instant, ComponentMovement.None);
        UpdateAnchors(piece);
        component.MoveToContainer(container, movement, othersMovement);
        return piece;
    }

    private static void UpdateAnchors(SceneObject piece)
    {
        foreach (var widget in piece.FindAllBelow<Widget>().Where(widget => widget.Node != piece))
        {
            widget.ApplyAnchors();
        }
    }
}
