using System.Numerics;
using Tovek.Engine.Scenes;

namespace Tovek.Engine.Input;

/// <summary>Makes its object follow a drag. The object keeps its parent and depth, and stays where it is dropped.</summary>
public class DraggableItem : SceneBehaviour, IClickListener, IDragListener
{
    void IClickListener.OnClicked() => OnTapped();

    void IDragListener.OnDragStarted() => OnPickedUp();

    void IDragListener.OnDragged(Vector2 movement) => Node.WorldPosition += movement;

    void IDragListener.OnDragEnded(SceneObject? surface) => OnDropped(surface);

    protected virtual void OnTapped()
    {
    }

    /// <summary>A drag has begun, and the object has not yet moved.</summary>
    protected virtual void OnPickedUp()
    {
    }

    /// <param name="surface">The object under the pointer: this one itself, unless its touch area is off.</param>
    protected virtual void OnDropped(SceneObject? surface)
    {
    }
}
