using System;
using System.Linq;
using System.Numerics;
using Pathwick.Client.UI.Motion;
using Tovek.Engine.Tweens;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Match.Tokens;

/// <summary>The curves along which a token crosses a tile, taken from the very paths that the tiles are drawn with.</summary>
/// <remarks>The advance and the lateral offset are measured against the straight line between the two points, in its length.</remarks>
public static class TokenCurves
{
    private const int Keys = 33;
    private const int Samples = 2048;

    // Worked out once: every token view starts with the same curves, and none changes them.
    private static readonly AnimationCurveExtended[] FromBottomLeftByTurn =
        [.. Enumerable.Range(1, 7).Select(turn => Along(PathwickPath.Between(PathwickPointPos.bottomLeft, (PathwickPointPos)turn)))];

    /// <summary>The crossing from the left half of the bottom side to the point a number of positions further clockwise, from 1 to 7.</summary>
    public static AnimationCurveExtended FromBottomLeft(int turn) => FromBottomLeftByTurn[turn - 1];

    /// <summary>Curves that travel the path at one even speed, facing the way ahead.</summary>
    public static AnimationCurveExtended Along(PathwickPath path)
    {
        var chord = path.End - path.Start;
        var across = new Vector2(-chord.Y, chord.X);
        var squared = chord.LengthSquared();
        var lengths = ArcLengths(path);
        var total = lengths[^1];

        var advance = new CurveKey[Keys];
        var lateral = new CurveKey[Keys];
        var turning = new float[Keys];
        for (var k = 0; k < Keys; k++)
        {
            var time = (float)k / (Keys - 1);
            var u = ParameterAt(lengths, time * total);
            var offset = path.At(u) - path.Start;
            var heading = path.HeadingAt(u);
            var velocity = total * heading;
            advance[k] = Key(time, Vector2.Dot(offset, chord) / squared, Vector2.Dot(velocity, chord) / squared);
            lateral[k] = Key(time, Vector2.Dot(offset, across) / squared, Vector2.Dot(velocity, across) / squared);
            turning[k] = float.RadiansToDegrees(MathF.Atan2(Cross(chord, heading), Vector2.Dot(chord, heading)));
        }

        return new AnimationCurveExtended
        {
            AdvanceCurve = new Curve(advance),
            LateralCurve = new Curve(lateral),
            RotationCurve = new Curve(turning.Select((value, k) => Key((float)k / (Keys - 1), value, Slope(turning, k)))),
            generateFromPath = false,
        };
    }

    /// <summary>The mirror image: the same advance, with the offset and the turning to the other side.</summary>
    public static AnimationCurveExtended Inverse(AnimationCurveExtended curves) => new()
    {
        AdvanceCurve = curves.AdvanceCurve,
        LateralCurve = Mirror(curves.LateralCurve),
        RotationCurve = Mirror(curves.RotationCurve),
        generateFromPath = false,
    };

    private static Curve Mirror(Curve curve) =>
        new(curve.Keys.Select(key => key with { Value = -key.Value, InTangent = -key.InTangent, OutTangent = -key.OutTangent }))
        {
            WrapBefore = curve.WrapBefore,
            WrapAfter = curve.WrapAfter,
        };

    private static CurveKey Key(float time, float value, float slope) => new(time, value, slope, slope);

    private static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);

    private static float Slope(float[] values, int k)
    {
        var (before, after) = (Math.Max(k - 1, 0), Math.Min(k + 1, values.Length - 1));
        return (values[after] - values[before]) * (values.Length - 1) / (after - before);
    }

    private static float[] ArcLengths(PathwickPath path)
    {
        var lengths = new float[Samples + 1];
        var previous = path.Start;
        for (var i = 1; i <= Samples; i++)
        {
            var point = path.At((float)i / Samples);
            lengths[i] = lengths[i - 1] + Vector2.Distance(previous, point);
            previous = point;
        }

        return lengths;
    }

    private static float ParameterAt(float[] lengths, float length)
    {
        var i = Array.BinarySearch(lengths, length);
        if (i >= 0)
        {
            return (float)i / Samples;
        }

        var above = Math.Min(~i, Samples);
        var below = above - 1;
        var share = (length - lengths[below]) / (lengths[above] - lengths[below]);
        return (below + share) / Samples;
    }
}
