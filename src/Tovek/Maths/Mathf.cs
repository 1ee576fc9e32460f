using System.Collections.Generic;

namespace Tovek.Maths;

/// <summary>The number layer of the maths kit: a modulo, equality within a tolerance and the roots of equations.</summary>
/// <remarks>The geometric tests and intersections of the plane curves live in the other parts of this class.</remarks>
public static partial class Mathf
{
    public const double PI_DOUBLE = 6.283185307179586;
    public const double PI_HALF = 1.5707963267948966;
    public const double PI_QUARTER = 0.7853981633974483;

    private const double Tolerance = 0.000001;
    private const float FloatTolerance = 0.000001f;
    private const decimal DecimalTolerance = 0.000001m;

    /// <summary>The remainder of <paramref name="v"/> by <paramref name="mod"/>, moved up by the modulus when negative.</summary>
    public static int Mod(int v, int mod)
    {
        var r = v % mod;
        return r < 0 ? r + mod : r;
    }

    public static float Mod(float v, float mod)
    {
        var r = v % mod;
        return r < 0 ? r + mod : r;
    }

    public static double Mod(double v, double mod)
    {
        var r = v % mod;
        return r < 0 ? r + mod : r;
    }

    public static bool EqualsAprox(float d1, float d2) => EqualsAprox(d1, d2, FloatTolerance);

    public static bool EqualsAprox(float d1, float d2, float maxDifference)
    {
        var diff = d2 - d1;
        return diff <= maxDifference && diff >= -maxDifference;
    }

    public static bool EqualsAprox(double d1, double d2) => EqualsAprox(d1, d2, Tolerance);

    public static bool EqualsAprox(double d1, double d2, double maxDifference)
    {
        var diff = d2 - d1;
        return diff <= maxDifference && diff >= -maxDifference;
    }

    public static bool EqualsAprox(decimal d1, decimal d2) => EqualsAprox(d1, d2, DecimalTolerance);

    public static bool EqualsAprox(decimal d1, decimal d2, decimal maxDifference)
    {
        var diff = d2 - d1;
        return diff <= maxDifference && diff >= -maxDifference;
    }

    /// <summary>The root of grade1Coef·x + grade0Coef = 0, none when the line is flat.</summary>
    public static List<double> ResolveEquation(double grade1Coef, double grade0Coef) =>
        grade1Coef != 0 ? [-grade0Coef / grade1Coef] : [];

    /// <summary>The real roots of a quadratic, the one with the positive square root first and a double root once.</summary>
    public static List<double> ResolveEquation(double grade2Coef, double grade1Coef, double grade0Coef)
    {
        if (grade2Coef == 0)
        {
            return ResolveEquation(grade1Coef, grade0Coef);
        }

        var disc = (grade1Coef * grade1Coef) + (grade2Coef * -4 * grade0Coef);
        if (disc < 0)
        {
            return [];
        }

        var s = System.Math.Sqrt(disc);
        List<double> roots = [(s - grade1Coef) / (grade2Coef + grade2Coef)];
        if (s != 0)
        {
            roots.Add((-grade1Coef - s) / (grade2Coef + grade2Coef));
        }

        return roots;
    }
}
