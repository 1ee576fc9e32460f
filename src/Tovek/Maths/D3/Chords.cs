using System;

namespace Tovek.Maths.D3;

/// <summary>Measures a curve by the chords between points taken at a fixed step of its parameter.</summary>
internal static class Chords
{
    /// <summary>The chords up to the last step below 1, then the chord from there to the end of the curve.</summary>
    public static double Sum(Func<double, Vector3> p, double step)
    {
        var sum = 0.0;
        var last = 0.0;
        for (var t = step; t < 1; t = step + t)
        {
            sum += (p(t - step) - p(t)).Length;
            last = t;
        }

        return sum + (p(last) - p(1)).Length;
    }
}
