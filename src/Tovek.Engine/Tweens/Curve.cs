using System.Collections.Generic;
using System.Linq;

namespace Tovek.Engine.Tweens;

/// <summary>An immutable cubic Hermite spline through keys, which holds its end values outside them.</summary>
/// <remarks>The keys' weights and the wrap settings are authoring data: they are carried along and affect no value.</remarks>
public sealed class Curve(params IEnumerable<CurveKey> keys)
{
    private readonly CurveKey[] keys = [.. keys.OrderBy(key => key.Time)];

    public static Curve Linear { get; } = Line(0, 1);

    public static Curve EaseOut { get; } = Ease(startSlope: 3, endSlope: 0);

    /// <summary>Runs about a tenth past the end and settles back.</summary>
    public static Curve Overshoot { get; } = Ease(startSlope: 4.7f, endSlope: 0);

    public IReadOnlyList<CurveKey> Keys => keys;

    public CurveWrap WrapBefore { get; init; }

    public CurveWrap WrapAfter { get; init; }

    /// <summary>A straight line between two values over the times 0 to 1.</summary>
    public static Curve Line(float from, float to) =>
        new(new CurveKey(0, from, to - from, to - from), new CurveKey(1, to, to - from, to - from));

    public static Curve Constant(float value) => Line(value, value);

    public float ValueAt(float time)
    {
        if (keys.Length == 0)
        {
            return 0;
        }

        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
        {
            next++;
        }

        return next == 0 ? keys[0].Value
            : next == keys.Length ? keys[^1].Value
            : Hermite(keys[next - 1], keys[next], time);
    }

    private static Curve Ease(float startSlope, float endSlope) =>
        new(new CurveKey(0, 0, startSlope, startSlope), new CurveKey(1, 1, endSlope, endSlope));

    // Written as the chord plus a bend, so that a straight line or a constant has no rounding ripple.
    private static float Hermite(CurveKey from, CurveKey to, float time)
    {
        var span = to.Time - from.Time;
        var rise = to.Value - from.Value;
        var t = (time - from.Time) / span;
        var bend = (1 - t) * (from.OutTangent * span - rise) - t * (to.InTangent * span - rise);
        return from.Value + t * (rise + (1 - t) * bend);
    }
}
