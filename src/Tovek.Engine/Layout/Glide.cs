using System;
using System.Numerics;
using Tovek.Engine.Scenes;

namespace Tovek.Engine.Layout;

/// <summary>Eases its object towards a local position while enabled, and disables itself on arrival.</summary>
public abstract class Glide : SceneBehaviour
{
    private const float ArrivalDistance = 0.5f;

    protected Glide() => Enabled = false;

    public Vector2 Target { get; set; }

    /// <summary>The remaining distance shrinks by the factor exp(-strength x seconds).</summary>
    public float Strength { get; set; } = 12;

    /// <summary>What is left of a distance after some seconds of gliding; nothing once it is too small to see.</summary>
    internal static Vector2 Shrink(Vector2 remaining, float strength, float seconds)
    {
        var left = remaining * MathF.Exp(-strength * seconds);
        return left.Length() < ArrivalDistance ? Vector2.Zero : left;
    }

    protected abstract void MoveTo(Vector2 position);

    protected virtual void OnArrived()
    {
    }

    protected sealed override void OnFrame()
    {
        var remaining = Shrink(Target - Node.Position, Strength, Stage.DeltaSeconds);
        MoveTo(Target - remaining);
        if (remaining == Vector2.Zero)
        {
            Enabled = false;
            OnArrived();
        }
    }
}
