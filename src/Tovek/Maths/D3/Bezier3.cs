using System;
using System.Collections.Generic;
using System.Linq;

namespace Tovek.Maths.D3;

/// <summary>A cubic Bézier curve, measured by quadratic pieces that stay within a precision of it, or by chords.</summary>
public sealed class Bezier3
{
    public static readonly double InterpolationPrecision = 0.001;
    public static readonly double LineInterpolationPrecision = 0.05;
    public static readonly double Sqrt3 = 1.7320508075688772;
    public static readonly double Div18Sqrt3 = 18 / Sqrt3;
    public static readonly double OneThird = 0.3333333333333333;
    public static readonly double Sqrt3Div36 = Sqrt3 / 36;

    public Vector3 A;
    public Vector3 B;
    public Vector3 C;
    public Vector3 D;

    public Bezier3(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        A = a;
        B = b;
        C = c;
        D = d;
    }

    /// <summary>The control point of the quadratic that stands in for this cubic.</summary>
    public Vector3 Q => (((C * 3) - D) + (B * 3) - A) * 0.25;

    public Bezier2 M => new(A, Q, D);

    public double D01 => ((((D - (C * 3)) + (B * 3)) - A).Length) * 0.5;

    /// <summary>The parameter up to which <see cref="M"/> stays within the precision of the cubic; infinite when straight.</summary>
    public double Tmax => Math.Pow(Div18Sqrt3 * InterpolationPrecision / D01, OneThird);

    public double QLength => M.Length;

    public double Length
    {
        get
        {
            List<Bezier3> pieces = [];
            var current = this;
            // A curve too large for the arithmetic has no positive parameter to split at and is measured whole.
            while (current.Tmax is > 0 and < 1)
            {
                var parts = current.SplitAt(current.Tmax);
                pieces.Add(parts[0]);
                current = parts[1];
            }

            pieces.Add(current);
            return pieces.Sum(piece => piece.QLength);
        }
    }

    /// <summary>The sum of chords about <see cref="LineInterpolationPrecision"/> long, the last one ending at D.</summary>
    public double InterpolatedLength
    {
        get
        {
            var step = LineInterpolationPrecision / (D - A).Length;
            if (!(step < 1))
            {
                step = LineInterpolationPrecision / ((B - A).Length + (C - B).Length + (D - C).Length);
            }

            return Chords.Sum(P, step);
        }
    }

    public Vector3 P(double t)
    {
        var r = 3 * t;
        return A + (r * (B - A)) + (r * t * (A + (C - (2 * B)))) + (t * t * t * ((3 * B) + (D - (3 * C)) - A));
    }

    /// <summary>The two halves of the curve on either side of the parameter.</summary>
    public Bezier3[] SplitAt(double t)
    {
        var ab = Vector3.Interpolate(A, B, t);
        var bc = Vector3.Interpolate(B, C, t);
        var cd = Vector3.Interpolate(C, D, t);
        var abc = Vector3.Interpolate(ab, bc, t);
        var bcd = Vector3.Interpolate(bc, cd, t);
        var e = P(t);
        return [new Bezier3(A, ab, abc, e), new Bezier3(e, bcd, cd, D)];
    }
}
