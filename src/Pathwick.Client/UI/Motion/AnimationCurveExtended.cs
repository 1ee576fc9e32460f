using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Tovek.Engine.Tweens;

namespace Pathwick.Client.UI.Motion;

/// <summary>The three curves of a curved move, and the operations that derive them from a drawn path.</summary>
public sealed class AnimationCurveExtended
{
    private const int LengthSteps = 1000;
    private const float Probe = 0.001f;
    private const float CornerTime = 0.00001f;

    /// <summary>The fraction of the straight line that is covered.</summary>
    public Curve AdvanceCurve = Curve.Linear;

    /// <summary>The offset to the left of the straight line, in units of its length.</summary>
    public Curve LateralCurve = Curve.Constant(0);

    /// <summary>Degrees added to the heading.</summary>
    public Curve RotationCurve = Curve.Constant(0);

    /// <summary>The drawn path: the lateral offset as a function of the advance.</summary>
    public Curve PathCurve = Curve.Constant(0);

    public bool generateFromPath = true;

    public static Curve AdvanceFromPath(Curve path) =>
        new(Survey(path).Select(stop => stop.Key(stop.Drawn.Time, inRise: Probe, outRise: Probe)))
        {
            WrapBefore = path.WrapBefore,
            WrapAfter = path.WrapAfter,
        };

    public static Curve LateralFromPath(Curve path) =>
        new(Survey(path).Select(stop => stop.Key(stop.Drawn.Value, stop.RiseBefore, stop.RiseAfter)));

    public static Curve RotationFromPath(Curve path) => new(Survey(path).SelectMany(RotationKeys));

    /// <summary>The length of a curve's graph between two times, measured in straight steps.</summary>
    internal static float Distance(Curve curve, float from, float to, int interpolations)
    {
        var length = 0.0;
        var previous = PointAt(0);
        for (var step = 1; step <= interpolations; step++)
        {
            var point = PointAt(step);
            length += Vector2.Distance(previous, point);
            previous = point;
        }

        return (float)length;

        Vector2 PointAt(int step)
        {
            var x = float.Lerp(from, to, (float)step / interpolations);
            return new Vector2(x, curve.ValueAt(x));
        }
    }

    private static IEnumerable<CurveKey> RotationKeys(Stop stop)
    {
        var arriving = Heading(stop.Drawn.InTangent);
        var leaving = Heading(stop.Drawn.OutTangent);
        var key = stop.Key(arriving, arriving - Heading(stop.RiseBefore / Probe), Heading(stop.RiseAfter / Probe) - leaving);
        return stop.Drawn.InTangent == stop.Drawn.OutTangent
            ? [key]
            : [key, key with { Time = key.Time + CornerTime, Value = leaving }];
    }

    private static float Heading(float slope) => float.RadiansToDegrees(MathF.Atan(slope));

    private static IEnumerable<Stop> Survey(Curve path)
    {
        var keys = path.Keys;
        var length = LengthTo(1);
        var lengths = keys.Select(key => LengthTo(key.Time)).ToArray();
        return keys.Select((key, k) => new Stop(
            Drawn: key,
            Travelled: lengths[k] / length,
            TimeBefore: MathF.Abs(lengths[k] - LengthTo(key.Time - Probe)) / length,
            TimeAfter: MathF.Abs(lengths[k] - LengthTo(key.Time + Probe)) / length,
            RiseBefore: key.Value - path.ValueAt(key.Time - Probe),
            RiseAfter: path.ValueAt(key.Time + Probe) - key.Value,
            InWeight: k == 0 ? 1 : Weight(k - 1, key.InWeight, key.InTangent),
            OutWeight: k == keys.Count - 1 ? 1 : Weight(k, key.OutWeight, key.OutTangent)));

        float LengthTo(float x) => Distance(path, 0, x, LengthSteps);

        float Weight(int segment, float weight, float tangent) =>
            (keys[segment + 1].Time - keys[segment].Time) * weight / MathF.Cos(MathF.Atan(tangent))
            / (lengths[segment + 1] - lengths[segment]);
    }

    /// <summary>A key of the drawn path, timed by the length travelled and probed a little to either side.</summary>
    private readonly record struct Stop(
        CurveKey Drawn,
        float Travelled,
        float TimeBefore,
        float TimeAfter,
        float RiseBefore,
        float RiseAfter,
        float InWeight,
        float OutWeight)
    {
        public CurveKey Key(float value, float inRise, float outRise) =>
            new(Travelled, value, inRise / TimeBefore, outRise / TimeAfter, InWeight, OutWeight);
    }
}
