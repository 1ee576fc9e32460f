using System.Collections.Generic;

namespace Tovek.Maths.D2;

/// <summary>A plane curve of the maths kit that can be moved, mirror-scaled and turned about a point.</summary>
public abstract class Line : Clonable
{
    public abstract void Traslate(Vector2 translation);

    public abstract void Scale(double multiplier, Vector2 rotationOrigin);

    public abstract void Rotate(Angle angle, Vector2 rotationOrigin);

    /// <summary>The straight line through the point at right angles to the curve, or null off the curve.</summary>
    public abstract Rect? Tangent(Vector2 point);

    public void Scale(double multiplier) => Scale(multiplier, default);

    public void Rotate(Angle angle) => Rotate(angle, default);

    protected override void CloneValuesTo(object obj, Dictionary<object, object> references)
    {
    }
}
