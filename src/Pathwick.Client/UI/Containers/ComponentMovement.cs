using Pathwick.Client.UI.Motion;
using Tovek.Engine.Tweens;

namespace Pathwick.Client.UI.Containers;

/// <summary>How one move of a <see cref="UIComponent"/> is animated.</summary>
public sealed class ComponentMovement
{
    /// <summary>False leaves the component where it is.</summary>
    public bool Move = true;

    /// <summary>Zero or less places the component at once.</summary>
    public float Seconds;

    public Curve AccelerationCurve = Curve.Linear;

    public AnimationCurveExtended AnimationCurves = new();

    /// <summary>Turns the component towards its direction of travel.</summary>
    public bool ApplyRotation;

    public static ComponentMovement None => new() { Move = false };

    public static ComponentMovement Instant => Linear(0);

    public static ComponentMovement Linear(float seconds) => new() { Seconds = seconds };
}
