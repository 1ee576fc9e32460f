using System.Numerics;

namespace Tovek.Engine.Input;

/// <summary>A component that hears the wheel, and the pan gesture of devices that have one, over its object.</summary>
public interface IScrollListener
{
    /// <param name="steps">Notches turned, possibly a fraction of one; positive is away from the user.</param>
    void OnWheelTurned(float steps);

    /// <param name="movement">The gesture's movement in UI units.</param>
    void OnPanned(Vector2 movement);
}
