using System;

namespace Tovek.Maths.D3;

/// <summary>A quadratic Bézier curve from A through the pull of B to C, measured exactly or by chords.</summary>
public sealed class Bezier2
{
    public const double InterpolationPrecision = 0.001;

    public Vector3 A;
    public Vector3 B;
    public Vector3 C;

    public Bezier2(Vector3 a, Vector3 b, Vector3 c)
    {
        A = a;
        B = b;
        C = c;
    }

    /// <summary>The exact length, the integral of the curve's speed from 0 to 1.</summary>
    public double Length
    {
        get
        {
            if (Degenerate() is { } special)
            {
                return special;
            }

            var a = (A - (B * 2)) + C;
            var m = B - A;
            if (a.Zero)
            {
                return 2 * m.Length;
            }

            // Nearly straight curves lose the closed form to rounding; their length is the chord.
            if (a.Length <= 0.000001 * m.Length)
            {
                return (A - C).Length;
            }

            var alpha = 4 * a.Dot(a);
            var beta = 8 * a.Dot(m);
            var gamma = 4 * m.Dot(m);
            // The sum alpha + beta + gamma, taken from C - B, which it equals, so that cancellation cannot make it negative
            // where the end stands next to the pull.
            var s = 4 * (C - B).Dot(C - B);
            var u = (2 * alpha) + beta;
            var v = (alpha * (4 * gamma)) - (beta * beta);
            var length = (0.25 / alpha) * ((u * Math.Sqrt(s)) - (beta * Math.Sqrt(gamma)));
            var upper = u + (2 * Math.Sqrt(alpha * s));
            var lower = beta + (2 * Math.Sqrt(alpha * gamma));
            if (v != 0 && upper > 0 && lower > 0)
            {
                length += v / (8 * Math.Pow(alpha, 1.5)) * (Math.Log(upper) - Math.Log(lower));
            }

            return length;
        }
    }

    /// <summary>The sum of chords about <see cref="InterpolationPrecision"/> long, the last one ending at C.</summary>
    public double InterpolatedLength
    {
        get
        {
            if (Degenerate() is { } special)
            {
                return special;
            }

            var step = InterpolationPrecision / (C - A).Length;
            if (step >= 1)
            {
                step = InterpolationPrecision / ((B - A).Length + (C - B).Length);
            }

            return Chords.Sum(P, step);
        }
    }

    public Vector3 P(double t)
    {
        var g = 1 - t;
        var h = (t + t) * g;
        return new Vector3(
            (g * g * A.X) + (h * B.X) + (t * t * C.X),
            (g * g * A.Y) + (h * B.Y) + (t * t * C.Y),
            (g * g * A.Z) + (h * B.Z) + (t * t * C.Z));
    }

    private double? Degenerate()
    {
        if (A == C)
        {
            return B == A ? 0 : (A - B).Length;
        }

        return A == B || B == C ? (A - C).Length : null;
    }
}
