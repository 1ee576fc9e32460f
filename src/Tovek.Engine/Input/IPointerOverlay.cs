using System.Numerics;

namespace Tovek.Engine.Input;

/// <summary>Something in front of every scene that may keep a press for itself. Points are pixels from the top left.</summary>
public interface IPointerOverlay
{
    /// <summary>Whether a press at this point is the overlay's, along with its drag and its release.</summary>
    bool TryPress(Vector2 pixel);

    void Drag(Vector2 pixel);

    /// <param name="pixel">Where the button came up; none when the press was called off.</param>
    void Release(Vector2? pixel);
}
