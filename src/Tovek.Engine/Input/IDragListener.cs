using System.Numerics;
using Tovek.Engine.Scenes;

namespace Tovek.Engine.Input;

/// <summary>A component that follows a drag which began on its object.</summary>
public interface IDragListener
{
    void OnDragStarted()
    {
    }

    /// <param name="movement">How far the pointer has come since the last call, or since the press, in UI units.</param>
    void OnDragged(Vector2 movement);

    /// <param name="surface">The object under the pointer, if any.</param>
    void OnDragEnded(SceneObject? surface)
    {
    }
}
