namespace Tovek.Engine.Tweens;

/// <summary>A point of a <see cref="Curve"/> with the slope on either side of it.</summary>
public readonly record struct CurveKey(
    float Time,
    float Value,
    float InTangent = 0,
    float OutTangent = 0,
    float InWeight = 0,
    float OutWeight = 0);
